/*
 * Builds floating scenery over a bank of cloud: cones of earth or piled blocks to hold things up,
 * small islands beside the way and cloud banks in the distance. Beside joins an Island to a Tree,
 * a Stack or Balloons, each of which is made standing on height 0, where the island's lawn has its
 * top. Most pieces vary by the Random handed in, whose draws are taken in code order, while Depths
 * uses a generator of its own.
 */
using Quorvane.Content.Modelling;

namespace Quorvane.Content.Scenery;

/// <summary>The tutorial's sky islands: a cream way over a sea of cloud, with toy trees on floating lawns.</summary>
internal sealed class Playground()
    : Landscape(
        "Playground",
        new Palette(
            SkyTop: Color.Hex(0x62B3F0),
            Horizon: Color.Hex(0xE3F2FF),
            SkyBottom: Color.Hex(0xF5FAFF),
            Surface: Color.Hex(0xF3E8D0),
            Edge: Color.Hex(0xF7C9B3),
            Side: Color.Hex(0xDDC6A6)
        )
    )
{
    private static readonly Color Cloud = Color.Hex(0xF6FAFF);
    private static readonly Color Lawn = Color.Hex(0xBDE3A2);
    private static readonly Color Earth = Color.Hex(0xD8BE9C);
    private static readonly Color[] Leaves =
    [
        Color.Hex(0xA9DC8C),
        Color.Hex(0x9DD7A8),
        Color.Hex(0xF7C3D3),
        Color.Hex(0xC8E48E),
    ];
    /// <summary>
    /// Shared by the pillars, the small stacks and the balloons, so a change here recolours all
    /// three.
    /// </summary>
    private static readonly Color[] Blocks =
    [
        Color.Hex(0xF9D9A1),
        Color.Hex(0xBFD9F5),
        Color.Hex(0xF5C4C4),
        Color.Hex(0xD6C8F0),
    ];

    protected override float DepthsBelow => 6;

    protected override string Picture =>
        """
            <g fill="#ffffff"><circle cx="22" cy="112" r="20"/><circle cx="52" cy="118" r="22"/><circle cx="90" cy="114" r="22"/><circle cx="120" cy="118" r="18"/></g>
            <path d="M30 70 H98 L72 104 H56 Z" fill="#d8be9c" stroke="#1c2150" stroke-width="5" stroke-linejoin="round"/>
            <rect x="26" y="62" width="76" height="12" rx="6" fill="#9fd67f" stroke="#1c2150" stroke-width="5"/>
            <rect x="61" y="38" width="7" height="26" fill="#c9a27e" stroke="#1c2150" stroke-width="4"/>
            <circle cx="64" cy="34" r="17" fill="#a9dc8c" stroke="#1c2150" stroke-width="5"/>
            <circle cx="92" cy="28" r="8" fill="#f7c3d3" stroke="#1c2150" stroke-width="4"/>
            <line x1="92" y1="36" x2="88" y2="62" stroke="#1c2150" stroke-width="2"/>
            """;

    protected override Shape Depths(float side)
    {
        // The fixed seed makes the same cloud on each call with the same side. Positions scale
        // with side but the number and size of the puffs do not, so a larger side spreads them
        // thinner.
        var chance = new Random(7);
        var puffs = Enumerable
            .Range(0, 90)
            .Select(_ =>
            {
                var size = 4 + chance.NextSingle() * 9;
                var at = new Vector3(chance.NextSingle() - 0.5f, 0, chance.NextSingle() - 0.5f) * side;
                // Centred at height 0, the top of the slab, so that only the upper half of each
                // puff shows.
                return Shapes.Ellipsoid(size, size * 0.3f, size * 0.8f, sides: 14).At(at);
            });
        return (Shapes.Box(side, 1, side, bevel: 0).At(0, -0.5f, 0) + Shape.Combine(puffs)).Painted(Cloud);
    }

    protected override Shape Support(Random chance, float height)
    {
        // Between 2.5 and 4 long, but cut to height so that the cone never hangs below it. Its
        // wide end is at the top, at 0.
        var length = MathF.Min(height, 2.5f + chance.NextSingle() * 1.5f);
        return Shapes.Cone(0.4f, length, topRadius: 1.6f, sides: 8).At(0, -length / 2, 0).Painted(Earth);
    }

    /// <summary>Toy blocks piled up, each a little askew.</summary>
    protected override Shape Pillar(Random chance, float side, float height)
    {
        var size = side - 0.1f;
        // Rounding up makes the pile reach at least the full height, and the lowest block may go
        // past it: a height of 5 with blocks of 1.9 takes three, 5.7 in all. Side must be greater
        // than 0.1, or size is not positive.
        var blocks = Enumerable
            .Range(0, (int)MathF.Ceiling(height / size))
            .Select(level =>
                Shapes
                    .Box(size, size, size, bevel: 0.16f, steps: 2)
                    .Turned(0, chance.NextSingle() * 10 - 5, 0)
                    .At(0, -size / 2 - level * size, 0)
                    .Painted(Blocks[(level + chance.Next(2)) % Blocks.Length])
            );
        return Shape.Combine(blocks);
    }

    /// <summary>
    /// The island hangs 0.6 to 3.6 below the spot, whatever the depths. It is turned together with
    /// its load before being moved, so it spins about its own middle and not about the world's.
    /// </summary>
    protected override Shape Beside(Random chance, Vector3 spot, float side, float depths)
    {
        var drop = 0.6f + chance.NextSingle() * 3;
        var island = Island(chance, 1 + chance.NextSingle() * 0.9f);
        var load = chance.Next(4) switch
        {
            0 or 1 => Tree(chance),
            2 => Stack(chance),
            _ => Balloons(chance),
        };
        return (island + load).Turned(0, chance.NextSingle() * 360, 0).At(spot + Vectors.Down * drop);
    }

    protected override Shape Afar(Random chance)
    {
        // Now and then a tower of cloud over the banks.
        var isTower = chance.Next(4) == 0;
        var bank = Enumerable
            .Range(0, 5)
            .Select(i =>
            {
                var size = 9 + chance.NextSingle() * 10;
                // isTower was drawn once, outside the lambda, so all five puffs agree. A tower
                // steps from -4 to 4 and back while rising 7 a puff, up to 28; a bank spreads from
                // -22 to 22 and lifts each puff by less than 4.
                var at = isTower
                    ? new Vector3((i % 2 - 0.5f) * 8, i * 7, 0)
                    : new Vector3((i - 2) * 11, chance.NextSingle() * 4, 0);
                return Shapes.Ellipsoid(size, size * 0.6f, size, sides: 16).At(at);
            });
        // The second colour repeats the palette's Horizon, so the two should change together if
        // far cloud is to keep blending into the sky.
        return Shape.Combine(bank).Painted(Color.Lerp(Cloud, Color.Hex(0xE3F2FF), 0.3f));
    }

    private static Shape Island(Random chance, float radius)
    {
        var lawn = Shapes.Cylinder(radius, 0.35f, bevel: 0.12f, sides: 12).At(0, -0.17f, 0).Painted(Lawn);
        // The root tapers downwards from just under the lawn's rim. With a radius of 1 it is 1.6
        // long and reaches from -0.35, the lawn's underside, to -1.95. The turn below applies to
        // the root alone.
        var root = Shapes.Cone(radius * 0.25f, radius * 1.6f, topRadius: radius * 0.95f, sides: 10);
        return lawn + root.At(0, -0.35f - radius * 0.8f, 0).Painted(Earth).Turned(0, chance.NextSingle() * 90, 0);
    }

    private static Shape Tree(Random chance)
    {
        var height = 1.2f + chance.NextSingle() * 1.2f;
        var trunk = Shapes.Cylinder(0.12f, height, sides: 8).At(0, height / 2, 0).Painted(0xC9A27E);
        var leaves = Leaves[chance.Next(Leaves.Length)];
        // The crown's parts are placed from the trunk's height, and the largest covers the trunk's
        // tip.
        var crown =
            Shapes.Sphere(0.75f, 12).At(0, height + 0.3f, 0)
            + Shapes.Sphere(0.5f, 10).At(0.45f, height, 0.1f)
            + Shapes.Sphere(0.45f, 10).At(-0.35f, height + 0.15f, -0.2f);
        return trunk + crown.Painted(leaves);
    }

    private static Shape Stack(Random chance)
    {
        // Two or three blocks of 0.8, 0.65 and 0.5. The size falls by 0.15 a level and would drop
        // below zero at level 6, which bounds how far the count can be raised.
        var blocks = Enumerable
            .Range(0, 2 + chance.Next(2))
            .Select(level =>
            {
                var size = 0.8f - level * 0.15f;
                var block = Shapes.Box(size, size, size, bevel: 0.1f).Turned(0, chance.NextSingle() * 40, 0);
                return block.At(0, level * 0.7f + size / 2, 0).Painted(Blocks[chance.Next(Blocks.Length)]);
            });
        return Shape.Combine(blocks);
    }

    private static Shape Balloons(Random chance)
    {
        var balloons = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var at = new Vector3((i - 1) * 0.45f, 2.3f + chance.NextSingle() * 0.6f, (i % 2) * 0.3f);
                var balloon = Shapes
                    .Ellipsoid(0.32f, 0.4f, 0.32f, sides: 10)
                    .At(at)
                    .Painted(Blocks[chance.Next(Blocks.Length)]);
                // The string runs from the origin, inside the post, to 0.4 below the balloon's
                // centre, so all three meet at the post.
                return balloon + Shapes.Rod(Vector3.Zero, at - Vectors.Up * 0.4f, 0.015f, sides: 4).Painted(0xFFFFFF);
            });
        var post = Shapes.Cylinder(0.12f, 0.3f, sides: 8).At(0, 0.15f, 0).Painted(0xF3E8D0);
        return Shape.Combine(balloons) + post;
    }
}
