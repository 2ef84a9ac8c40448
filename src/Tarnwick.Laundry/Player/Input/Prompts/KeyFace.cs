using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>A key cap, which carries the key's picture or, lacking one, its name.</summary>
public sealed record KeyFace(SceneObject Cap, Label Label, Image Icon)
{
    public void Show(InputGUIPrompt? prompt)
    {
        if (prompt is not null)
            (Label.Text, Icon.Sprite) = (prompt.LEGACY_KEYCODE, prompt.Sprite);
        Icon.Owner.SetActive(prompt?.Sprite is not null);
        Label.Owner.SetActive(prompt?.Sprite is null);
    }
}
