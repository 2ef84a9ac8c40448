using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>How a kind of item is shown in lists. The name and the description are phrase keys.</summary>
public sealed record ItemView(string ItemName, Sprite Icon, string Description = "")
{
    public Phrase ItemNameTerm => ItemName;
}
