/*
 * Covers how the journal starts offered quests and how it announces the tracked list for the
 * player's display. Messages change the quests at once, while TrackedChanged is raised from
 * Journal.Update, so the tests send first, then update, then look at the newest entry of
 * Announced. The texts in an announced list are looked up when they are read, not when the list
 * was made.
 */
using Tarnwick.Engine.Quests;

namespace Tarnwick.Tests.Engine.Quests;

public sealed class QuestJournalTests : QuestBench
{
    private static readonly QuestAsset Cleaning = new()
    {
        Id = "cleaning",
        StartsOn = new("CleaningTutorial"),
        Nodes = [Node("sweep", new OnMessage(1, On("Trash", "Cleaned")), onActive: [Cmd("Show")], ends: QuestOutcome.Success)],
    };

    private List<IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>>> Announced { get; } = [];

    [Fact]
    public void AnOfferedQuestIsGivenOnItsMessageOnceWhileActiveAndAgainAfterItEnded()
    {
        // Offering twice must not give the quest twice, and its own trash message must not start
        // it.
        Journal.Offer(Cleaning);
        Journal.Offer(Cleaning);
        Send("Trash:Cleaned");
        Assert.Empty(Journal.Quests);

        // The start pattern names no parameter, so both messages match it; the second finds the
        // quest active and changes nothing.
        Send("CleaningTutorial");
        Send("CleaningTutorial:again");
        Assert.Equal(["Cmd:Show"], Heard.Take());
        Assert.Equal(QuestState.Active, Only("cleaning").State);

        // The first message ends the quest, so the next start message gives a second one beside
        // it. The journal keeps both, oldest first.
        Send("Trash:Cleaned");
        Send("CleaningTutorial");
        Assert.Equal(["Cmd:Show"], Heard.Lines);
        Assert.Equal([QuestState.Success, QuestState.Active], Journal.Quests.Select(quest => quest.State));
    }

    [Fact]
    public void TheTrackedListHoldsActiveTitledQuestsInJournalOrderWithTheirActiveBodies()
    {
        Journal.TrackedChanged += Announced.Add;
        Journal.Update();
        Assert.Empty(Announced);

        Journal.Give(new QuestAsset
        {
            Id = "serve",
            TitleKey = "title.serve",
            Nodes =
            [
                Node("orders", new OnMessage(3, On("Order")), description: "body.orders"),
                Node("sweep", new OnMessage(1, On("Trash")), description: "body.sweep"),
                Node("quiet", new OnMessage(1, On("Quiet"))),
                Node("later", new OnMessage(1, On("Close")), ["orders", "sweep", "quiet"], description: "body.unknown",
                    ends: QuestOutcome.Success),
            ],
        });
        // Without a title key this quest stays off the list, although its active node has a body
        // text.
        Journal.Give(Chain("hidden", Node("wait", new OnMessage(1, On("Never")), description: "body.sweep")));
        Journal.Give(new QuestAsset
        {
            Id = "tidy",
            TitleKey = "title.tidy",
            Nodes = [Node("wait", new OnMessage(1, On("Tidy")), ends: QuestOutcome.Success)],
        });
        // The second update finds nothing changed and must not announce again.
        Journal.Update();
        Journal.Update();

        var list = Assert.Single(Announced);
        Assert.Equal(["serve", "tidy"], list.Keys.Select(quest => quest.Id));
        // Each entry starts with the title, followed by the bodies of the active nodes. "quiet"
        // has no body and "later" is not active yet.
        Assert.Equal([["Serve customers", "Orders 0/3", "Sweep the floor"], ["Tidy up"]], Texts(list));

        Send("Order");
        Send("Trash");
        Journal.Update();
        Assert.Equal([["Serve customers", "Orders 1/3"], ["Tidy up"]], Texts(Announced[^1]));

        // Tidy ends its quest and drops it from the list. Quiet and the second and third order
        // complete the parents of "later", whose unknown key is shown as it stands.
        Send("Tidy");
        Send("Quiet");
        Send("Order");
        Send("Order");
        Journal.Update();
        Assert.Equal([["Serve customers", "body.unknown"]], Texts(Announced[^1]));
        Assert.Same(Only("serve"), Assert.Single(Announced[^1]).Key);

        // The last tracked quest has ended, which is announced as an empty list.
        Send("Close");
        Journal.Update();
        Assert.Empty(Announced[^1]);
    }

    [Fact]
    public void TextsAreReadInTheLanguageOfTheMomentAndALanguageChangeAnnouncesAgain()
    {
        Journal.TrackedChanged += Announced.Add;
        Journal.Give(new QuestAsset
        {
            Id = "serve",
            TitleKey = "title.tidy",
            Nodes = [Node("orders", new OnMessage(3, On("Order")), description: "body.orders")],
        });
        Journal.Update();
        var contents = Announced[0].Values.Single();

        // The contents taken before the change already read in the new language and with the new
        // count. Language and progress changed together, yet one update makes one announcement.
        Quests.LanguageCode = "DE";
        Send("Order");
        Assert.Equal(["Aufräumen", "Aufträge 1 von 3"], contents.Select(content => content.LocalizedText));
        Journal.Update();
        Assert.Equal(2, Announced.Count);

        // There is no table for this code, so the texts fall back to the English ones.
        Quests.LanguageCode = "PT";
        Assert.Equal(["Tidy up", "Orders 1/3"], contents.Select(content => content.LocalizedText));
        Journal.Update();
        Assert.Equal(3, Announced.Count);
        Assert.Equal(("Serve customers", "no.such.key"), (Quests.Translate("title.serve"), Quests.Translate("no.such.key")));
    }

    /// <summary>
    /// Reads the texts into plain lists at the time of the call, in the order of the announced
    /// list.
    /// </summary>
    private static List<List<string>> Texts(IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>> list) =>
        [.. list.Select(pair => pair.Value.Select(content => content.LocalizedText).ToList())];
}
