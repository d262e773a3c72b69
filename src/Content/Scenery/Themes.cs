using Quorvane.Content.Modelling;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Scenery;

/// <summary>The locations' looks.</summary>
public static class Themes
{
    public static Theme Playground { get; } = new Plain();

    public static Theme Canyon { get; } = new CanyonTheme();

    private sealed class Plain : Theme
    {
        public override CommonLocationInfo Describe() =>
            new()
            {
                LocationName = "Playground",
                AmbientMode = AmbientMode.Custom,
                SkyboxMaterial = new Sky(Color.Hex(0x4FA8F5), Color.Hex(0xD5EEFF), Color.Hex(0xB5DDF5)),
            };

        public override void Dress(SceneObject root, Course course, int seed)
        {
            foreach (var deck in course.Decks)
                root.AddModel(
                    "Deck",
                    Shapes.Box(deck.Width, 1, deck.Depth).Painted(0xEFE3CB).At(deck.Centre + Vectors.Down / 2)
                );
            foreach (var way in course.Ways)
            foreach (var (from, to) in way.Path.Zip(way.Path.Skip(1)))
            {
                var slab = Shapes.Box(way.Width, 1, Vector3.Distance(from, to)).At(0, -0.5f, 0).Painted(0xDCCFB4);
                root.AddModel("Way", slab.Turned(Rotations.Look(to - from)).At((from + to) / 2));
            }
            StaticScenery.Merge(root);
        }
    }
}
