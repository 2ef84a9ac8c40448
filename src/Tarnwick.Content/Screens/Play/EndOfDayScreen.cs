/*
 * Builds the pop-up that closes a working day: a night sky with the title, then a sheet with two
 * cards of figures, the profit row and a footer. The template's builder makes the scene objects
 * from top to bottom and hands their labels and button to an EndDayPopUp. Labels for the figures
 * are left blank here, for the window to fill. Stars and Twinkling belong together, since the clip
 * finds each star by the name that NightSky gives it.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Popups;

namespace Tarnwick.Content.Screens.Play;

/// <summary>The day's figures under a night sky.</summary>
public static class EndOfDayScreen
{
    /// <summary>
    /// X runs from the middle of the sky and Y down from its top edge. Stars must stay above
    /// Twinkling, because static initialisers run in textual order and the clip reads the array's
    /// length.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-292f, 30f, 12f), (-236f, 72f, 8f), (-186f, 22f, 16f), (-128f, 56f, 9f), (-80f, 24f, 11f),
        (76f, 54f, 9f), (122f, 20f, 13f), (184f, 50f, 17f), (244f, 22f, 9f), (296f, 66f, 12f),
    ];

    /// <summary>
    /// Folds one scale track per star into a single looping clip. The scale swings between 0.6 and
    /// 1.1, and each star is 0.37 of a turn ahead of the one before, so star 3 is 1.11 turns ahead,
    /// which looks like 0.11. The sine repeats whenever t grows by one, so a loop over a whole
    /// number of units joins without a jump.
    /// </summary>
    private static readonly StateGraph Twinkling = new(new StateLayer().State(Enumerable.Range(0, Stars.Length).Aggregate(
        Clip.Loop(nameof(Twinkling), 3f),
        (clip, i) => clip.Scale($"Star {i}", t => new(0.85f + 0.25f * MathF.Sin((t + 0.37f * i) * MathF.Tau))))));

    public static Template<EndDayPopUp> Template { get; } = new("End of day", root =>
    {
        var frame = root.Modal().Panel(Surface.Dark, gap: 0f).Padded(Gap.Small).Sized(width: 704f).Pinned(Alignment.Center);
        // NightSky returns the sky column, so the title lands under the moon and inside the sky's
        // padding.
        var title = NightSky(frame).Title().Centred().OnOneLine();
        var sheet = frame.Panel();
        sheet.Require<Image>().Shadow = null;

        var cards = sheet.Row(Gap.Medium);
        var (customers, money) = (Section(cards, "Summary/customers"), Section(cards, "Summary/money"));

        var result = sheet.Row(Gap.Medium, Alignment.Center).Padded(new(Gap.Medium, 0f)).Sized(height: 88f);
        result.Shape(Theme.Money, Theme.ControlRadius).BottomTint = Color.White.Darker(0.06f);
        result.Token(Icon.Trophy, 56f, Palette.Navy, ink: Theme.Money);
        var profit = result.Title().OnOneLine();
        profit.IsBold = false;

        var footer = sheet.Row(Gap.Medium).Padded(new(Gap.Medium, 0f, 0f, 0f));
        // The initialiser also builds the layout: Figure adds a row each time it is called, so the
        // order of these properties is the order on screen. Moving PurchasesTxt above
        // RevenuTotalTxt would swap the two rows. The fader settings are a copy of Blink with
        // longer times and the same colours.
        var window = new EndDayPopUp
        {
            HeaderPopup = title,
            FunnyClientTxt = Figure(customers, Icon.FaceSmile, Palette.Leaf),
            SadClientTxt = Figure(customers, Icon.FaceFrown, Palette.Coral),
            RevenuTotalTxt = Figure(money, Icon.TrendUp, Palette.Leaf),
            PurchasesTxt = Figure(money, Icon.TrendDown, Palette.Coral),
            TotalProfitTxt = profit,
            BalanceTxt = Figure(footer.Column().Wide(), Icon.Wallet, Palette.Teal),
            CloseButton = footer.MainButton("Summary/nextDay", Icon.Bed).Sized(width: 320f),
            FaderConfig = FadeScreen.Blink with { TimeIn = 0.8f, TimeOut = 1f },
            WindowTransition = root.Popping(frame),
        };

        // Comes after the initialiser because the figure rows do not exist before it. The first
        // child of each card is its heading, which Skip(1) leaves out, so the entrance gets two
        // rows from each card and then the profit row.
        root.Add(new Entrance([.. customers.Children.Skip(1), .. money.Children.Skip(1), result]));
        root.Sounding(SoundEnum.PAUSE_BUTTON_ENTER, SoundEnum.PAUSE_BUTTON_PRESS);
        return root.Add(window);
    });

    private static SceneObject NightSky(SceneObject frame)
    {
        var sky = frame.Column().Padded(new(Gap.Wide, Gap.Medium));
        foreach (var (i, (x, y, size)) in Stars.Index())
        {
            // The table's Y is the star's middle, so half the size is taken off for the pin: the
            // first star, 12 wide at 30, is pinned at 24. The tint cycles through lightening by 0,
            // 0.35 and 0.7.
            var star = sky.Icon(Icon.Star, size, Palette.Butter.Lighter(i % 3 * 0.35f)).Pinned(Alignment.Top, x, y - size / 2f);
            // The name must match the clip's track, and the central pivot makes the star scale
            // about its middle.
            star.Named($"Star {i}").Rect.Pivot = new(0.5f);
        }

        sky.Add(new Animator(Twinkling) { UsesRealTime = true });
        var moon = sky.Row(alignment: Alignment.Center).Icon(Icon.Moon, 56f, Palette.Butter);
        moon.Shadow = new(Palette.Butter.WithAlpha(0.5f), default, Blur: 14f);
        return sky;
    }

    private static SceneObject Section(SceneObject row, Phrase heading)
    {
        var card = row.Card(12f).Wide();
        card.Body(heading).Bold().Tinted(Theme.Accent).OnOneLine();
        return card;
    }

    /// <summary>
    /// Adds an icon and an empty label to the column and returns the label, which takes the rest of
    /// the row's width.
    /// </summary>
    private static Label Figure(SceneObject column, Icon icon, Color color)
    {
        var row = column.Row(12f);
        row.Token(icon, 36f, color, ink: Color.White);
        return row.Body().OnOneLine().Wide();
    }
}
