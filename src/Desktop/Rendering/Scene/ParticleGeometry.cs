/*
 * Appends the shapes of live particles to a GeometryBatch, already placed in world space. Add
 * builds a pose matrix for each particle: Streak lays it along its velocity, while Turn rotates it
 * by its angle for the other facings. AddShape then runs the vertices of the particle mesh, or of
 * a unit square when there is none, through that pose. The batch must have been begun with the
 * system's material beforehand, as ScenePainter does.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Particles;

namespace Quorvane.Desktop.Rendering.Scene;

/// <summary>Turns live particles into triangles.</summary>
internal static class ParticleGeometry
{
    private static readonly Vector3[] SquareCorners =
    [
        new(-0.5f, -0.5f, 0f),
        new(-0.5f, 0.5f, 0f),
        new(0.5f, 0.5f, 0f),
        new(0.5f, -0.5f, 0f),
    ];

    private static readonly Vector2[] SquareUvs = [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)];
    private static readonly int[] SquareTriangles = [0, 1, 2, 0, 2, 3];

    public static void Add(GeometryBatch batch, ParticleSystem system, in Viewpoint view)
    {
        var settings = system.Settings;
        var toWorld = system.SimulationToWorld;
        // The length of the matrix's first row stands for the whole scale, so a transform scaled
        // by (2, 3, 1) enlarges particles by 2 in every direction.
        var scale = toWorld.X.Length();
        var frame = settings.Facing == ParticleFacing.Emitter ? system.Transform.Rotation : view.Rotation;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = settings.SizeOf(in particle) * scale;
            var pose =
                settings.Facing == ParticleFacing.Travel
                    ? Streak(
                        Vector3.TransformNormal(particle.Velocity, toWorld),
                        position,
                        size,
                        settings.Stretch,
                        in view
                    )
                    : Matrix4x4.CreateScale(size)
                        * Matrix4x4.CreateFromQuaternion(Turn(in particle, settings.Facing, frame));
            pose.Translation = position;
            AddShape(batch, settings.Mesh, in pose, settings.ColorOf(in particle));
        }
    }

    /// <summary>
    /// The right-hand quaternion acts first, so the shape spins about its own Z axis before the
    /// frame turns it toward the viewer or emitter. Tumbling ignores the frame.
    /// </summary>
    private static Quaternion Turn(in Particle particle, ParticleFacing facing, Quaternion frame)
    {
        var radians = float.DegreesToRadians(particle.Angle);
        return facing == ParticleFacing.Tumbling
            ? Quaternion.CreateFromAxisAngle(particle.Axis, radians)
            : frame * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
    }

    private static Matrix4x4 Streak(Vector3 velocity, Vector3 position, float size, float stretch, in Viewpoint view)
    {
        var speed = velocity.Length();
        // A particle at rest has no direction and dividing by zero would give NaN, so it points
        // up.
        var along = speed > 0f ? velocity / speed : Vector3.UnitY;
        var across = Vector3.Cross(along, position - view.Position);
        // The cross product vanishes when the particle flies straight along the line of sight; any
        // fixed side then avoids normalizing a zero vector.
        across = across.LengthSquared() > 0f ? Vector3.Normalize(across) : Vector3.UnitX;
        // The rows are the images of the shape's X, Y and Z axes. With size 0.5, speed 4 and
        // stretch 0.1 the length is 0.5 + 4 * 0.1 = 0.9, while the width stays 0.5. The Z row
        // points away from the viewer, so the side facing -Z is seen.
        return Matrix4x4.Create(
            (across * size).AsVector4(),
            (along * (size + speed * stretch)).AsVector4(),
            (Vector3.Cross(across, along) * size).AsVector4(),
            Vector4.UnitW
        );
    }

    private static void AddShape(GeometryBatch batch, Mesh? mesh, in Matrix4x4 pose, Color color)
    {
        var (vertices, uvs) = (mesh?.Vertices ?? SquareCorners, mesh?.Uvs ?? SquareUvs);
        var (normals, colors) = (mesh?.Normals ?? [], mesh?.Colors ?? []);
        // Only the first submesh is used. Its indices count from the shape's own first vertex.
        batch.AddTriangles(mesh?.Submeshes[0] ?? SquareTriangles, vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            batch.AddVertex(
                Vector3.Transform(vertices[i], pose),
                Vector3.TransformNormal(normals.Length > 0 ? normals[i] : -Vector3.UnitZ, pose),
                colors.Length > 0 ? colors[i] * color : color,
                uvs.Length > 0 ? uvs[i] : default
            );
        }
    }
}
