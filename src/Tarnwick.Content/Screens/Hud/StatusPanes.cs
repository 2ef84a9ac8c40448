/*
 * Builds the column of panes beside the crosshair and the three kinds of pane in it. Stack comes
 * first, since its result is the parent that Coins, Repair and Product need. Each of those starts
 * from Pane, which gives the common look and the hidden state, then adds its own content and a
 * display component that fades the pane. Visibility has two levels: each pane has its own group,
 * and the stack's group governs them together.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Status;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>
/// Panes about the thing under the crosshair. They stand to its right, clear of the key prompts, and step aside while a window
/// covers play: the gaze keeps its target under a window, but the player is no longer looking at it.
/// </summary>
public static class StatusPanes
{
    public static SceneObject Stack(SceneObject screen)
    {
        // The pivot set below is the middle of the left edge, so 72 is the gap to that edge and
        // wider content grows to the right, away from the crosshair.
        var stack = screen.Column().Aligned(Alignment.Left).Pinned(Alignment.Center, x: 72f);
        (stack.Name, UiRect.Of(stack).Pivot) = ("Status panes", new(0f, 0.5f));
        stack.Item.MinWidth = 264f;
        // HudScreen passes the group of this same stack to the window for the cash register, so
        // the stack's group has more than one user.
        stack.Add(new StepsAside(UiGroup.Of(stack), windows: 0));
        return stack;
    }

    public static DisplayTextLabel Coins(SceneObject stack)
    {
        var pane = Pane(stack, "Coins");
        pane.Token(Icon.Coins, 32f, Theme.Money);
        pane.Body("Hud/containsMoney").OnOneLine();
        // The spacer takes up the slack, so the amount made after it ends at the right edge.
        pane.Spacer();
        return pane.Add(new DisplayTextLabel
        {
            RigthTxt = pane.Heading().Tinted(Theme.Money).OnOneLine(),
            CanBlockRaycast = false,
            WindowTransition = pane.Fading(),
        });
    }

    public static DisplayDeviceStatus Repair(SceneObject stack)
    {
        var pane = Pane(stack, "Repair");
        pane.Token(Icon.Wrench, 32f, Palette.Mint);
        var gauge = pane.Column(Gap.Hair).Padded(new(0f, 0f, 0f, Gap.Hair));
        // The gauge takes the width that the token leaves, which lets its bar run to the pane's
        // end.
        gauge.Item.FlexibleWidth = 1f;
        var heading = gauge.Row();
        heading.Body("loc_durability").OnOneLine();
        heading.Spacer();
        // The count is made after the spacer and the bar after the heading row, so the count ends
        // at the right and the bar lies beneath.
        return pane.Add(new DisplayDeviceStatus
        {
            DurabilityStatus = gauge.Add(new StatusBar
            {
                CountLabel = heading.Body().Bold().OnOneLine(),
                SliderBar = gauge.ProgressBar(height: 10f),
            }),
            CanBlockRaycast = false,
            WindowTransition = pane.Fading(),
        });
    }

    public static DisplayProductStatus Product(SceneObject stack)
    {
        var pane = Pane(stack, "Product");
        var frame = pane.Box("Frame").On(Surface.Light).AsRow(0f, Alignment.Center).Sized(64f, 64f);
        frame.Shape(Palette.Cream, Theme.ControlRadius);
        // Not held to one line: a long name can wrap once it reaches the 240 set below.
        var name = pane.Body();
        (name.Owner.Item.MaxWidth, name.Owner.Item.FlexibleWidth) = (240f, 1f);
        // The icon starts with no sprite; at 56 in a frame of 64 it keeps 4 clear on each side.
        return pane.Add(new DisplayProductStatus
        {
            IconProduct = frame.Icon(null, 56f),
            NameProduct = name,
            PriceProduct = pane.Heading().Tinted(Theme.Money).OnOneLine(),
            TranslateTypeItem = ItemKinds.Names,
            CanBlockRaycast = false,
            WindowTransition = pane.Fading(),
        });
    }

    private static SceneObject Pane(SceneObject stack, string name)
    {
        var pane = stack.Box(name).AsPlate().AsRow(12f).Padded(new(12f, Gap.Small, Gap.Medium, Gap.Small));
        // Clear as well as inactive, so that the first fade-in starts from nothing.
        UiGroup.Of(pane).Alpha = 0f;
        pane.SetActive(false);
        return pane;
    }
}
