namespace Tarnwick.Laundry.Player.Input.Commands;

/// <summary>Passes on requests to show or hide a command's key prompt.</summary>
public interface ICommandExpector
{
    event Action<bool, CommandGUIData>? OnExpectCommandEvent;

    void ExpectCommand(bool isDraw, InputCommand command);
}
