/*
 * Checks SessionText, which keeps the text of each record and rebuilds only what has changed,
 * against a plain serialization of the whole session. The test furnishes a session, writes it
 * once, then changes one record after another and compares the two texts each time. Write returns
 * null when it knows of no change, which is how the test sees that a kept piece was reused.
 * Ordinary records must be named through Changed, while records marked IMovingData are looked at
 * on every write.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

/// <summary>The session's text, put together from the records' pieces, is the whole session written at once.</summary>
public sealed class SessionTextTests
{
    // Escaped inside a record's text, and then once more as that text is a string of the session.
    private const string Awkward = "\"Suds\" \\ \n\u0001\u0085\u2028\u2029 é 😀";

    private readonly HeadlessMachine _machine = new();

    [Fact]
    public void EachRecordNamedAsChangedIsBuiltAnewAndThePiecesMakeTheWholeText()
    {
        using var game = new SavingGame(_machine).Play();
        game.Furnish();
        var records = game.Get<IReadonlyAggregator>();
        records.GetData<LaundryName>().Name = Awkward;
        var session = game.Store.GetSession();
        SessionText text = new(session);
        // The first write has no kept pieces and must produce the whole text. The second, with
        // nothing changed in between, must return null.
        Assert.Equal(Whole(session), text.Write());
        Assert.Null(text.Write());

        var changes = Changes(records);
        // Compares order as well as content, so a record added to the session without an entry in
        // Changes fails here. It counts on the dictionary listing its keys as they were inserted,
        // which holds while none is removed.
        Assert.Equal(session.Aggregator.GetAll().Select(record => record.GetType()), changes.Keys);
        foreach (var (record, change) in changes)
        {
            var before = Whole(session);
            change();
            // Makes sure the change really shows in the text; otherwise the comparison after it
            // would pass without proving anything.
            Assert.NotEqual(before, Whole(session));

            // Things that move are written as they are at every save; any other record only once it is named.
            if (!record.IsAssignableTo(typeof(IMovingData)))
            {
                // The record has changed but has not been named, so its kept piece still counts as
                // current and there is nothing to write.
                Assert.Null(text.Write());
                // LaundryData is not among the session's records, so naming it must not cause a
                // write either.
                text.Changed(typeof(LaundryData));
                Assert.Null(text.Write());
                text.Changed(record);
            }

            // For a moving record this is the first write since its change, and it must pick the
            // change up without being told.
            Assert.Equal(Whole(session), text.Write());
        }

        _machine.Clock.Advance(90);
        // Loading renews the session's own load time, which belongs to no record. Write must
        // notice it with nothing named, since a null here would fail the comparison.
        session.OnLoad();
        Assert.Equal(Whole(session), text.Write());
    }

    /// <summary>
    /// The reference text, built from the live session on each call with no pieces kept.
    /// </summary>
    private static string Whole(Session session) => TypedJsonSerializer.Serialize(session.AsJObject());

    // A change of every record that the session holds, in the order in which it holds them.
    private static Dictionary<Type, Action> Changes(IReadonlyAggregator records) => new()
    {
        [typeof(FinanceCollection)] = () => records.GetData<FinanceCollection>().Models[MoneyType.SOFT_MONEY_COIN].Amount++,
        [typeof(RankModel)] = () => records.GetData<RankModel>().CurrentExperience++,
        [typeof(DayModel)] = () => records.GetData<DayModel>().CurrentDay++,
        [typeof(LaundryName)] = () => records.GetData<LaundryName>().Name += Awkward,
        [typeof(ItemData)] = () => records.GetData<ItemData>().Items.RemoveAt(0),
        [typeof(WarehouseData)] = () => records.GetData<WarehouseData>().Stock.Add(new(ServiceEnum.GEL, 1)),
        [typeof(TrashData)] = () => records.GetData<TrashData>().Positions.Add(Vector3.UnitX),
        [typeof(InvoiceData)] = () => records.GetData<InvoiceData>().Invoices.Add(new(Purpose.Salary, 4, 2)),
        [typeof(EmployeeData)] = () => records.GetData<EmployeeData>().Employees[EmployeeType.CLEANER] = 1,
        [typeof(RoomData)] = () => records.GetData<RoomData>().RoomIds.Add(Awkward),
        [typeof(CafeData)] = () => records.GetData<CafeData>().Foods.Clear(),
        [typeof(CreditData)] = () => records.GetData<CreditData>().Loans.RemoveAt(1),
        [typeof(QuestData)] = () => records.GetData<QuestData>().CompleteQuest(Awkward),
        [typeof(LicenseData)] = () => records.GetData<LicenseData>().BoughtLicenses.Add(3),
        [typeof(BoxesData)] = () => records.GetData<BoxesData>().Boxes.RemoveAt(0),
    };
}
