/*
 * Runs the playtest tours as tests, one case per script or language. The tests assert nothing
 * themselves: a tour fails its case by throwing. The fitting tests share one small window and
 * leave the choice of language to the tour, which gets it as a label.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios;

public sealed class TourTests
{
    public static TheoryData<string> Scripts => [.. Itinerary.Scripts.Keys];

    /// <summary>
    /// Leaves out the first language listed. The rest are written as the settings offer them,
    /// English name first and native name in brackets, since the tours take that label.
    /// </summary>
    public static TheoryData<string> OtherLanguages =>
        [.. Languages.All.Skip(1).Select(language => $"{language.EnglishName} ({language.NativeName})")];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void EveryTourScriptPlaysThroughWithoutAnError(string script)
    {
        using var player = new Player();
        Itinerary.Scripts[script](player);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryScreenFitsInEveryLanguageInTheSmallestWindow(string language)
    {
        using var player = InTheSmallestWindow();
        MenuTour.Play(player, language);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void TheHudAndItsPopupsFitInEveryLanguageInTheSmallestWindow(string language)
    {
        using var player = InTheSmallestWindow();

        HudTour.Play(player, language);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void TheTabletsPagesFitInEveryLanguageInTheSmallestWindow(string language)
    {
        using var player = InTheSmallestWindow();

        TabletTour.Play(player, language);
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void TheSavingNoticesFitInEveryLanguageInTheSmallestWindow(string language)
    {
        using var player = InTheSmallestWindow();
        SavingTour.Play(player, language, withTablet: false);
    }

    /// <summary>
    /// A window of 1024 by 600, where long captions have the least room.
    /// </summary>
    private static Player InTheSmallestWindow() => new(new() { Display = new() { Resolution = new(1024, 600) } });
}
