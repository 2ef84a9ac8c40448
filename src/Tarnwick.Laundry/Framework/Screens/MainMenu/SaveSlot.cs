/*
 * Shows one session, or an empty row when it is given null. SavePopup calls Init again each time
 * its list changes, so the same slot can turn from a saved game into an empty one. Init sets the
 * button actions and sound triggers, then UpdateContent switches between the two groups and reads
 * the figures from the session's records.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Framework.Screens.MainMenu;

/// <summary>One row of the saves popup: a saved game, or the offer to start one.</summary>
public sealed class SaveSlot : Component
{
    public required ButtonBehavior PlayButton { get; init; }
    public required ButtonBehavior DeleteButton { get; init; }
    public required ButtonBehavior CreateButton { get; init; }
    public required Label LaundryName { get; init; }
    public required Label LastLoadText { get; init; }
    public required Label DayText { get; init; }
    public required Label LevelText { get; init; }
    public required Label MoneyText { get; init; }
    public required SceneObject ExistSave { get; init; }
    public required SceneObject EmptySave { get; init; }
    public required IReadOnlyList<PointEnterSoundTrigger> SoundTriggers { get; init; }

    public void Init(Session? session, Action<Session> play, Action<Session> delete, Action create, ISoundNode soundNode)
    {
        // Play and Delete get no action without a session, so neither callback can be called with
        // null. Create is wired in both cases, and the group that is active decides what the
        // player sees.
        PlayButton.Init(session is null ? null : () => play(session));
        DeleteButton.Init(session is null ? null : () => delete(session));
        CreateButton.Init(create);
        foreach (var trigger in SoundTriggers)
            trigger.Init(soundNode);
        UpdateContent(session);
    }

    private void UpdateContent(Session? session)
    {
        // Exactly one of the two groups is active after this.
        ExistSave.SetActive(session is not null);
        EmptySave.SetActive(session is null);
        // An empty slot leaves the labels as they were; the next session given to it overwrites
        // them.
        if (session is null)
            return;

        var records = session.Aggregator;
        LaundryName.Text = records.GetData<LaundryName>().Name;
        // Year first, with a 24-hour clock; the time separator follows the current culture.
        LastLoadText.Text = $"{session.LoadedAt:yyyy.MM.dd HH:mm}";
        // The day is stored from zero and shown from one, so a stored 0 reads as day 1. The number
        // goes in as the "day" value of the PhraseLabel on the same object, which must be there,
        // and not as plain text.
        DayText.Owner.Require<PhraseLabel>().SetIntValue("day", records.GetData<DayModel>().CurrentDay + 1);
        // Ranks count from zero as well: a stored 4 is shown as level 5.
        LevelText.Owner.Require<PhraseLabel>().SetIntValue("level", records.GetData<RankModel>().CurrentRank + 1);
        // Without a balance of this money type the label keeps the text it had.
        if (records.GetData<FinanceCollection>().TryGet(MoneyType.SOFT_MONEY_COIN, out var balance))
            MoneyText.Text = Figures.Money(new Transaction(balance.MoneyType, balance.Amount));
    }
}
