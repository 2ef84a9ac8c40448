using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Tutorial;

/// <summary>
/// Gives the gameplay scene its quests, and when the scene starts brings in the tutorial and sets it going with the session's
/// progress. It follows the installers of the data, the orders and the laundry.
/// </summary>
public sealed class QuestInstaller : Installer
{
    /// <summary>The tutorial object, whose root carries the driver.</summary>
    public required Template Tutorial { get; init; }

    /// <summary>The shelf that a new laundry's first stock goes on.</summary>
    public RackShelfView? InitialRackShelf { get; init; }

    /// <summary>For each language code of the quests, the phrase of a key.</summary>
    public required IReadOnlyDictionary<string, Func<string, string?>> PhrasesByCode { get; init; }

    public TutorialQuestHandler? InstatiateTutorialQuests { get; private set; }

    public override void InstallBindings()
    {
        QuestSystem quests = new(PhrasesByCode);
        Container.Bind(quests);
        Container.BindAll(new QuestJournalPump(quests));
        Container.BindAll(new OrderProgressMessages(Container.Resolve<IOrderProcessor>(), quests));
        var questData = Container.Resolve<IReadonlyAggregator>().GetData<QuestData>();
        Container.BindAll(new FirstCrateBinLock(questData, () => InstatiateTutorialQuests?.InitialItemBoxConfig.Id));
    }

    protected override void OnStart()
    {
        var questData = Container.Resolve<IReadonlyAggregator>().GetData<QuestData>();
        var tutorial = Container.Instantiate(Tutorial, Owner);
        if (tutorial.Get<TutorialQuestHandler>() is not { } driver)
            return;
        InstatiateTutorialQuests = driver;
        driver.Init(questData, InitialRackShelf);
    }
}
