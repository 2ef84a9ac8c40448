using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>A piece worn by one body: the objects that show it on the body's joints, and the colours they are painted.</summary>
public sealed class Outfit
{
    private readonly List<(SceneObject Shown, int Channel)> _shown;

    private Outfit(OutfitTemplate template, List<(SceneObject Shown, int Channel)> shown)
    {
        (Template, _shown, Colors) = (template, shown, template.Colors);
        Paint(template.Colors, onlyRecolourable: false);
    }

    public OutfitTemplate Template { get; }

    public OutfitType Type => Template.Type!.Value;

    /// <summary>The colours now painted; the template's own until a preset is applied.</summary>
    public ColorPreset Colors { get; private set; }

    public IEnumerable<SceneObject> Objects => _shown.Select(each => each.Shown);

    /// <summary>Paints the parts that take outfit colours. A piece without such parts is left as it is.</summary>
    public void ApplyColors(ColorPreset preset) => Paint(preset, onlyRecolourable: true);

    /// <summary>Takes a piece that a body has just put on its joints into wearing, in the template's own colours.</summary>
    public static Outfit On(OutfitTemplate template, List<(SceneObject Shown, int Channel)> shown) => new(template, shown);

    public void TakeOff()
    {
        foreach (var (shown, _) in _shown)
            shown.Destroy();
        _shown.Clear();
    }

    private void Paint(ColorPreset preset, bool onlyRecolourable)
    {
        if (onlyRecolourable && !Template.IsRecolourable)
            return;

        Colors = preset;
        foreach (var (shown, channel) in _shown)
        {
            if (channel >= 0 && shown.Get<MeshView>() is { } view)
                view.Tint = preset[channel];
        }
    }
}
