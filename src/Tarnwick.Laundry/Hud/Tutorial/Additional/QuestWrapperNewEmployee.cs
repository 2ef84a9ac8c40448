using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// Once its room is open, a quest to hire someone on the tablet, which ends with the next hire. A room opened while the game
/// runs also brings up the quest's page.
/// </summary>
public sealed class QuestWrapperNewEmployee : RoomQuestWrapper
{
    public const string ConditionNode = "ConditionHire";

    [Inject] private readonly EmployeeRecruitProcessor _recruitProcessor;
    private bool _isListeningHires;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_isListeningHires)
            _recruitProcessor.OnHired -= OnHired;
    }

    protected override void Begin()
    {
        GiveQuest();
        _isListeningHires = true;
        _recruitProcessor.OnHired += OnHired;
    }

    private void OnHired(EmployeeType type)
    {
        _recruitProcessor.OnHired -= OnHired;
        _isListeningHires = false;
        CompleteNode(ConditionNode);
        SaveQuest();
    }
}
