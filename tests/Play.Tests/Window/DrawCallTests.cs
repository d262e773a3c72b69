using Quorvane.Content;
using Quorvane.Content.Effects;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Particles;
using Quorvane.Playtest.Gallery;

namespace Quorvane.Play.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class DrawCallTests
{
    /// <summary>Unmerged, the route and its dressing alone would take some two hundred: a hundred pieces, with their shadows.</summary>
    private const int FewDrawCalls = 60;

    private const int AddedFlames = 39;

    [WindowFact]
    public void A_dressed_route_takes_few_draw_calls_however_many_effects_play_on_it()
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        Exhibit.All().Single(exhibit => exhibit.Name == "route-figures").SetUp(new Stage(host, _ => { }));
        Flames(1);
        var withOne = DrawCalls();

        Flames(AddedFlames);
        var withMore = DrawCalls();

        // Batched, so that they share draws: a full batch or a see-through thing between them costs one more.
        Assert.InRange(withMore - withOne, 0, AddedFlames / 4);
        Assert.InRange(withMore, 1, FewDrawCalls);

        long DrawCalls()
        {
            host.Step(10);
            var before = GpuMesh.DrawCount;
            window.Draw();
            window.Present();
            return GpuMesh.DrawCount - before;
        }
    }

    private static void Flames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(Rng.Value * 4 - 2, 2, Rng.Value * 30);
            StreamEffects.Flame.Root.Copy(at, Quaternion.Identity).Require<ParticleSystem>().Play();
        }
    }
}
