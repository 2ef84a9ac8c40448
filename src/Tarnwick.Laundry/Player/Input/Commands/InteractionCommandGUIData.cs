using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Input.Commands;

/// <summary>The prompt of the interact key, whose text depends on what is looked at. It has none before its first update.</summary>
public sealed class InteractionCommandGUIData(CommandBuilder builder, Phrase description, TipPlacement placement)
    : CommandGUIData(builder, description, placement)
{
    private Phrase _altDescriptionTerm;

    public override Phrase DescriptionTerm => _altDescriptionTerm;

    public void Update(IRaycastable? raycastable)
    {
        if (raycastable is not null)
            _altDescriptionTerm = base.DescriptionTerm;
    }
}
