using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Raylib_cs;
using Color = Quorvane.Engine.Maths.Color;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>Gathers the UI's quads, sends them to the card together and draws each run of one brush in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int CornerCapacity = 16384;
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly Vector3[] _positions = new Vector3[CornerCapacity];
    private readonly Vector3[] _placesOnMask = new Vector3[CornerCapacity];
    private readonly Color[] _colors = new Color[CornerCapacity];
    private readonly Vector2[] _uvs = new Vector2[CornerCapacity];
    private readonly int[] _indices = QuadIndices();
    private readonly GpuMesh _buffers = new(CornerCapacity, IndicesFor(CornerCapacity), changesOften: true);
    private readonly Dictionary<(bool IsTextured, bool IsMasked), UiShader> _shaders = [];
    private readonly List<(Brush Brush, int FirstCorner)> _runs = [];
    private Brush _brush;
    private Matrix3x2 _screenToMask;
    private int _count;

    public Letterbox Box { get; set; }

    /// <summary>Whether what comes next loses its colours.</summary>
    public bool IsGrey { get; set; }

    public void Use(in Brush brush)
    {
        _brush = brush;
        if (brush.Mask.Shape is { } shape)
            _screenToMask = ScreenToShares(shape.RectTransform, shape.Area);
    }

    /// <summary>Adds one corner, on the virtual screen. Four in a row, round its edge, make a quad.</summary>
    public void Add(Vector2 point, Vector2 uv, Color color)
    {
        if (_count == CornerCapacity)
            Flush();
        if (_count % CornersPerQuad == 0 && (_runs.Count == 0 || _runs[^1].Brush != _brush))
            _runs.Add((_brush, _count));

        _positions[_count] = new Vector3(point / VirtualScreen.Centre - Vector2.One, IsGrey ? 1f : 0f);
        _placesOnMask[_count] = new Vector3(Vector2.Transform(point, _screenToMask), 0f);
        _colors[_count] = color;
        _uvs[_count++] = uv;
    }

    /// <summary>Adds a rectangle with the part of the texture that it shows.</summary>
    public void Add(Rect rect, in Matrix3x2 toScreen, Rect region, Color color)
    {
        foreach (var share in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
            Add(Vector2.Transform(rect.Min + share * rect.Size, toScreen), region.Min + share * region.Size, color);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        GpuState.Flat();
        _buffers.WriteShape(_positions.AsSpan(0, _count), _placesOnMask.AsSpan(0, _count));
        _buffers.WriteSurface(
            _colors.AsSpan(0, _count),
            _uvs.AsSpan(0, _count),
            _indices.AsSpan(0, IndicesFor(_count))
        );
        for (var run = 0; run < _runs.Count; run++)
        {
            var (brush, first) = _runs[run];
            var end = run + 1 < _runs.Count ? _runs[run + 1].FirstCorner : _count;
            ClipTo(brush.Clip);
            ShaderFor(in brush).Use(in brush);
            _buffers.Draw(IndicesFor(first), IndicesFor(end - first));
        }

        _runs.Clear();
        _count = 0;
    }

    /// <summary>
    /// Draws a speck in a corner with every variant of the shader before the first frame, over pictures with sides of
    /// a power of two and not, and masks with and without a picture. The driver builds the code for a shader and the
    /// textures that it reads when it first draws with them, and a variant first met on a screen in play built it
    /// in that frame, 70 to 105 ms for the win screen's first frame on this machine.
    /// </summary>
    public void Warm()
    {
        using var even = Blank(2);
        using var odd = Blank(3);
        ReadOnlySpan<Vector3> corners =
        [
            new(-1f, -1f, 0f),
            new(-1f, -0.99f, 0f),
            new(-0.99f, -0.99f, 0f),
            new(-0.99f, -1f, 0f),
        ];
        GpuState.Flat();
        _buffers.WriteShape(corners, corners);
        _buffers.WriteSurface(
            [Color.White, Color.White, Color.White, Color.White],
            [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
            _indices.AsSpan(0, IndicesPerQuad)
        );
        foreach (var picture in (ReadOnlySpan<uint>)[even.Id, odd.Id])
        {
            foreach (var isTextured in (ReadOnlySpan<bool>)[false, true])
            {
                ShaderFor(isTextured, isMasked: false).Use(isTextured ? picture : 0, 0);
                _buffers.Draw(0, IndicesPerQuad);
                foreach (var mask in (ReadOnlySpan<uint>)[0, picture])
                {
                    ShaderFor(isTextured, isMasked: true).Use(isTextured ? picture : 0, mask);
                    _buffers.Draw(0, IndicesPerQuad);
                }
            }
        }
        // The blanks go at the end of this call, and must not stay bound.
        ShaderFor(isTextured: false, isMasked: true).Use(0, 0);
    }

    /// <summary>Keeps all drawing inside a rectangle of the virtual screen.</summary>
    public void ClipTo(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min * Box.PixelsPerUnit), Vector2.Round(clip.Max * Box.PixelsPerUnit));
        Rlgl.Scissor(Box.X + (int)min.X, Box.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Dispose()
    {
        _buffers.Dispose();
        foreach (var shader in _shaders.Values)
            shader.Dispose();
    }

    private static int IndicesFor(int corners) => corners / CornersPerQuad * IndicesPerQuad;

    private static int[] QuadIndices() =>
        [
            .. Enumerable
                .Range(0, CornerCapacity / CornersPerQuad)
                .SelectMany(quad => TwoTriangles.Select(corner => quad * CornersPerQuad + corner)),
        ];

    // A mask without an area leaves every point outside it.
    private static Matrix3x2 ScreenToShares(RectTransform rect, Rect area) =>
        Matrix3x2.Invert(
            Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * Canvas.LocalToScreen(rect),
            out var inverse
        )
            ? inverse
            : new Matrix3x2(0f, 0f, 0f, 0f, -1f, -1f);

    private UiShader ShaderFor(in Brush brush) =>
        ShaderFor(isTextured: brush.Texture != 0, isMasked: brush.Mask.Shape is not null);

    private UiShader ShaderFor(bool isTextured, bool isMasked)
    {
        if (!_shaders.TryGetValue((isTextured, isMasked), out var shader))
            _shaders[(isTextured, isMasked)] = shader = new UiShader(isTextured, isMasked);
        return shader;
    }

    private static GpuTexture Blank(int side) => new(side, side, [.. Enumerable.Repeat((byte)255, side * side * 4)]);
}
