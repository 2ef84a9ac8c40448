/*
 * Keeps a person's shape values, skin and eye colours and worn outfits, and applies them to the
 * scene objects under the root. Any shape change recomputes every scale from the stored values, so
 * the order of the calls doesn't matter. Clothes are added as children of the joints, with at most
 * one outfit for each type.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Looks;

namespace Tarnwick.Content.Models.People;

/// <summary>Reshapes a <see cref="PersonModel"/> by scaling its parts, and dresses it piece by piece on its joints.</summary>
public sealed class ModularCharacter : Component, IModularCharacter
{
    private readonly SceneObject _root;
    private readonly IReadOnlyList<MeshView> _skin;
    private readonly MeshView _irises;
    private readonly Dictionary<OutfitType, Outfit> _worn = [];
    /// <summary>
    /// Indexed by the enum's number, so the BodyShape values must run from 0 without gaps.
    /// </summary>
    private readonly float[] _shapes = new float[Enum.GetValues<BodyShape>().Length];

    /// <summary>
    /// Every shape starts halfway, which is close to but not exactly the modelled size: the torso
    /// gets 1.01 in both width and depth. The parts must already be under the root, since Reshape
    /// passes over those it can't find.
    /// </summary>
    internal ModularCharacter(SceneObject root, IReadOnlyList<MeshView> skin, MeshView irises)
    {
        (_root, _skin, _irises) = (root, skin, irises);
        Array.Fill(_shapes, 0.5f);
        Reshape();
    }

    public Color Skin { get; private set; } = Color.White;
    public Color Eyes { get; private set; } = Color.White;

    public IReadOnlyDictionary<OutfitType, Outfit> Worn => _worn;

    /// <summary>
    /// Values outside 0 to 1 are clamped before they are stored, so GetShape returns 1 after a call
    /// with 1.4.
    /// </summary>
    public void SetShape(BodyShape shape, float value)
    {
        _shapes[(int)shape] = Scalar.Clamp01(value);
        Reshape();
    }

    public float GetShape(BodyShape shape) => _shapes[(int)shape];

    public void SetSkin(Color skin)
    {
        Skin = skin;
        foreach (var view in _skin)
            view.Tint = skin;
    }

    public void SetEyes(Color eyes) => (Eyes, _irises.Tint) = (eyes, eyes);

    public Outfit? GetWorn(OutfitType type) => _worn.GetValueOrDefault(type);

    /// <summary>
    /// Replaces whatever is worn of the same type and returns the new outfit. A template without a
    /// type returns null and leaves the clothes as they are. Each part's joint must exist under the
    /// root, or this throws.
    /// </summary>
    public Outfit? Wear(OutfitTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (template.Type is not { } type)
            return null;

        if (_worn.Remove(type, out var old))
            old.TakeOff();

        List<(SceneObject, int)> shown = [];
        foreach (var part in template.Parts)
        {
            var joint = _root.Find(part.Joint) ?? throw new InvalidOperationException($"{_root} has no joint {part.Joint}.");
            var piece = joint.AddChild(template.Name);
            piece.Add(new MeshView(part.Mesh));
            shown.Add((piece, part.Channel));
        }

        return _worn[type] = Outfit.On(template, shown);
    }

    private float Of(BodyShape shape) => _shapes[(int)shape];

    // Each value moves its parts a little either side of the build, so that every mix still reads as a person.
    private void Reshape()
    {
        var gender = Of(BodyShape.Gender);
        Set("Torso", new(Scalar.Lerp(0.92f, 1.1f, gender), 1f, Scalar.Lerp(0.9f, 1.12f, Of(BodyShape.ChestSize))));
        Set("Skull", new(Scalar.Lerp(0.92f, 1.08f, Of(BodyShape.FaceShape)), 1f, 1f));
        Set("Nose", new(Scalar.Lerp(0.75f, 1.3f, Of(BodyShape.NoseWidth)),
            Scalar.Lerp(0.85f, 1.2f, Of(BodyShape.NoseDown)), Scalar.Lerp(0.8f, 1.25f, Of(BodyShape.NoseBridgeAngle))));
        // EyeUp and EyeDown share one height through their average: 1 and 0 give 0.5, a scale of
        // 0.975. The irises take the same scale to stay matched to the eyes.
        var eyes = new Vector3(Scalar.Lerp(0.9f, 1.1f, Of(BodyShape.EyeSquare)),
            Scalar.Lerp(0.8f, 1.15f, (Of(BodyShape.EyeUp) + Of(BodyShape.EyeDown)) / 2f), 1f);
        Set("Eyes", eyes);
        Set("Irises", eyes);
        Set("Brows", new(1f, Scalar.Lerp(0.6f, 1.6f, Of(BodyShape.BrowSize)) * Scalar.Lerp(0.9f, 1.1f, Of(BodyShape.LashLength)), 1f));
        // The range runs backwards because a higher MouthThin means a lower mouth: 0 gives 1.3 and
        // 1 gives 0.7.
        Set("Mouth", new(Scalar.Lerp(0.8f, 1.25f, Of(BodyShape.MouthWide)), Scalar.Lerp(1.3f, 0.7f, Of(BodyShape.MouthThin)), 1f));
        foreach (var side in PersonModel.Sides)
            Set($"Ear.{side}", new(1f, Scalar.Lerp(0.85f, 1.3f, Of(BodyShape.EarTipLength)), 1f));
        if (_root.Find("Nose") is { } nose)
            nose.LocalPosition = nose.LocalPosition with { Y = Scalar.Lerp(0.09f, 0.11f, Of(BodyShape.NoseUp)) };
    }

    /// <summary>
    /// Overwrites the scale instead of multiplying it, so repeated reshaping doesn't build up.
    /// </summary>
    private void Set(string joint, Vector3 scale)
    {
        if (_root.Find(joint) is { } found)
            found.LocalScale = scale;
    }
}
