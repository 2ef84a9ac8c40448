/*
 * Places every model of MachineModels.All side by side and photographs them in pairs of neighbours
 * or short runs, then one washer alone. LineUp returns where each model stands by name, and the
 * pictures are framed from those spots, so the names used in Play must be keys of the catalogue.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>Every machine's model, lined up on the pavement in the midday sun, and the premium washer from close by.</summary>
public static class CatalogueTour
{
    private const float Line = -1.7f;
    private const float Gap = 0.4f;

    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.45f });
        var line = SceneObject.Create("Catalogue");
        var spots = LineUp(line);
        var camera = new VirtualCamera { Priority = 10, FieldOfView = 50f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;

        foreach (var group in (string[][])[["Pocket", "Sunny"], ["Harbour", "Titan"], ["Cosy", "Steam board"]])
        {
            var (first, last) = (spots[group[0]], spots[group[1]]);
            // The 1.2 leaves room for the outer halves of the end machines, as spots are centres.
            // It also takes the first name to stand left of the last.
            Frame(eye, (first + last) / 2f, width: last.X - first.X + 1.2f);
            player.Wait(0.5f);
            player.Photograph($"{group[0]} to {group[1]}".ToLowerInvariant());
        }

        var regent = spots["Regent"];
        camera.FieldOfView = 30f;
        eye.Position = regent + new Vector3(0.7f, 1.35f, -2.1f);
        eye.LookAt(regent + new Vector3(-0.02f, 0.52f, 0f));
        player.Wait(0.5f);
        player.Photograph("premium washer");
    }

    private static Dictionary<string, Vector3> LineUp(SceneObject line)
    {
        // Each model brings one gap and the last is taken off again. Widths of 0.6 and 1.0 give
        // 2.0 in all, so the row runs from -1 to 1 with centres at -0.7 and 0.5.
        var width = MachineModels.All.Values.Sum(model => model.Size.X + Gap) - Gap;
        var left = -width / 2f;
        Dictionary<string, Vector3> spots = [];
        foreach (var (name, model) in MachineModels.All)
        {
            spots[name] = new(left + model.Size.X / 2f, 0f, Line);
            var root = model.Place(line, spots[name]);
            if (root.Find("Drum") is { } drum)
                drum.LocalEuler = new(0f, 0f, 47f * spots.Count);
            left += model.Size.X + Gap;
        }

        return spots;
    }

    private static void Frame(SceneObject eye, Vector3 middle, float width)
    {
        // Distance grows with the width, and the eye rises with it: a width of 3.2 gives 3.64 back
        // and about 1.54 up.
        var distance = width * 0.95f + 0.6f;
        eye.Position = middle + new Vector3(0f, 1.1f + 0.12f * distance, -distance);
        eye.LookAt(middle + new Vector3(0f, 0.55f, 0f));
    }
}
