using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Prompts;

namespace Tarnwick.Content.Screens.Hud.Controls;

public static class KeyCaps
{
    /// <summary>How far a cap stands out over the edge of its button.</summary>
    public const float Overhang = 22f;

    private static readonly InputGUIContainer Prompts = new(KeyTable.Config);

    extension<T>(T button)
        where T : Component
    {
        /// <summary>Lets a key press any button of the HUD, and shows that key on the button's upper edge.</summary>
        public T OnKey(Shortcut shortcut)
        {
            var (node, face) = (button.Owner, button.Owner.BlankKey());
            face.Cap.Pinned(Alignment.Top, y: -Overhang).SetActive(false);
            node.Add(new HotKeyCap { HotKey = node.Add(new HotKey(shortcut)), Prompts = Prompts, Face = face });
            return button;
        }
    }

    extension(SceneObject parent)
    {
        public KeyFace BlankKey()
        {
            var label = parent.KeyCap();
            var cap = (label.Owner.Parent ?? parent).Sized(height: 30f);
            cap.Item.MinWidth = 34f;
            return new(cap, label, cap.Icon(null, 26f).Pinned(Alignment.Center));
        }
    }
}
