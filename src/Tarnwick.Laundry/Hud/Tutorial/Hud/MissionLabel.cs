/*
 * Fills a goal's row in one call, after which the progress text alone can be replaced while
 * picture and description stay.
 */
using System.Globalization;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Tutorial.Hud;

/// <summary>A goal with its picture, what it asks and how far along it is.</summary>
public sealed class MissionLabel : Component
{
    public required Image ImageMisson { get; init; }

    public required Label ProgressTxt { get; init; }

    public required Label DescriptionsTxt { get; init; }

    public void Init(Sprite? icon, string progress, string description)
    {
        ImageMisson.Sprite = icon;
        ProgressTxt.Text = progress;
        DescriptionsTxt.Text = description;
    }

    /// <summary>
    /// Overwrites the text given at set-up without clamping: 2 and 5 give "2/5", 6 and 5 give
    /// "6/5".
    /// </summary>
    public void UpdateProgress(int current, int max) =>
        ProgressTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, max);
}
