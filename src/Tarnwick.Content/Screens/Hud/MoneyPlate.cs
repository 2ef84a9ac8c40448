using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Laundry.Hud.Status;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>The balance. Each change pops up to its left, waits a moment and slips into it.</summary>
public static class MoneyPlate
{
    private const float ChangesWidth = 160f;

    /// <summary>One change of an amount, as a chip that slides in, lingers and fades.</summary>
    internal static readonly Template<CounterFeedback> Change = new("Money change", root =>
    {
        var chip = root.Sized(height: 32f).Box("Chip").AsPlate(Image.Round).AsRow().Padded(new(12f, 0f));
        chip.Sized(height: 32f).Pinned(Alignment.Right);
        var slide = chip.Add(new SlideWindowTransition { Offset = new(Gap.Wide, 0f), Duration = 0.25f });
        return root.Add(new CounterFeedback
        {
            Text = chip.Body().Bold().OnOneLine(),
            InAnimator = chip.Add(new WindowAnimator(
                slide, chip.Add(new ScaleWindowTransition { Duration = 0.3f }), chip.Add(new LingerWindowTransition(1.6f)))),
            OutAnimator = chip.Add(new WindowAnimator(slide, chip.Add(new FadeWindowTransition { Duration = 0.25f }))),
        });
    });

    public static (Label Balance, WalletCounterPreview Changes) Build(SceneObject row)
    {
        var plate = row.Box("Money").AsPlate(Image.Round).AsRow(12f).Padded(new(Gap.Small, 0f, 20f, 0f));
        plate.Sized(height: HudScreen.BarHeight).Token(Icon.Coins, 32f, Theme.Money);
        var balance = plate.Heading().Tinted(Theme.Money).Aligned(Alignment.Right).OnOneLine();
        balance.Owner.Item.MinWidth = 72f;

        // A column, so that two changes at once do not cover each other.
        var changes = plate.Column(Gap.Hair).Sized(width: ChangesWidth);
        changes.Pinned(Alignment.TopLeft, -ChangesWidth - Gap.Small, Gap.Small);
        return (balance, changes.Add(new WalletCounterPreview
        {
            CounterPrefab = Change,
            IncomeTextConfig = new(Color.FromRgb(0x8FE38A)),
            ExpensesTextConfig = new(Palette.Coral.Lighter(0.15f)),
        }));
    }
}
