using System.Runtime.InteropServices;
using Quorvane.Desktop.Rendering.Scene;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Drawing;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Desktop.Rendering.Ui;

/// <summary>Draws what the run's canvases show, back to front: images, text, and models and particles among them.</summary>
internal sealed class UiPainter : IDisposable
{
    /// <summary>How far models on a canvas without a camera may reach before and behind it, in screen units.</summary>
    private const float ModelDepth = 2000f;

    /// <summary>Well within the frames for which the caches keep a picture that nothing asked for.</summary>
    private const int FramesBetweenKeeps = 600;

    private readonly WorldPainter _world;
    private readonly SpriteTextures _sprites;
    private readonly QuadBatch _batch = new();
    private readonly TextPainter _text;
    private readonly List<Renderer> _model = [];
    private readonly List<Image> _hidden = [];
    private CanvasStyle _modelStyle;
    private Engine.Scenes.Scene? _paintedScene;
    private int _paintedScenes;
    private int _framesSinceKept;

    public UiPainter(GraphicsDevice device, WorldPainter world)
    {
        _world = world;
        _sprites = new SpriteTextures(device);
        _text = new TextPainter(_batch);
    }

    /// <summary>Builds the driver's code for the flat shaders before the first frame.</summary>
    public void Warm() => _batch.Warm();

    /// <summary>Readies the frame's UI for the window and lists what the canvases show, back to front.</summary>
    public ReadOnlySpan<CanvasItem> Walk(Letterbox box)
    {
        _batch.Box = box;
        ReadyHiddenPictures();
        var items = Runtime.Get<CanvasWalker>().Walk();
        TakeShownModelPictures(items);
        return items;
    }

    /// <summary>
    /// Whether one of the items hides the whole screen: an opaque picture or rectangle of colour, at full strength,
    /// upright and unmasked, over all of it, as the loading curtain and an ad's card are. The world behind it would
    /// be drawn for nothing, and the next level's first drawing, behind the curtain, cost as much as its later ones.
    /// </summary>
    public bool HidesWorld(ReadOnlySpan<CanvasItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (Covers(in item))
                return true;
        }
        return false;
    }

    public void Draw(ReadOnlySpan<CanvasItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Style.Alpha <= 0f)
                continue;

            if (item.Content is Graphic graphic)
                Draw(graphic, in item);
            else
                AddToModel((Renderer)item.Content, item.Style);
        }

        DrawModel();
        _batch.Flush();
        _sprites.EndFrame();
    }

    public void Dispose()
    {
        _text.Dispose();
        _batch.Dispose();
        _sprites.Dispose();
    }

    /// <summary>
    /// Paints the pictures of every image on the canvases, shown or not, whenever a scene comes or goes, so that a
    /// screen that is laid out but hidden (the HUD before the tap, the win screen) does not paint its pictures in the
    /// frame in which it first shows. A picture shown enlarged by an animation is still painted then, and so is a
    /// picture of a model, which costs a drawing of its own. In between, it tells the caches every so often that those
    /// pictures are still wanted: a screen shown once a level, such as the loading curtain, would otherwise find them
    /// let go of after a long level.
    /// </summary>
    private void ReadyHiddenPictures()
    {
        var isNewScene = SceneLoader.Active != _paintedScene || SceneLoader.Loaded.Count != _paintedScenes;
        if (!isNewScene && ++_framesSinceKept < FramesBetweenKeeps)
            return;

        (_paintedScene, _paintedScenes, _framesSinceKept) = (SceneLoader.Active, SceneLoader.Loaded.Count, 0);
        foreach (var canvas in CanvasWalker.Canvases)
        {
            canvas.Object.GetAllInChildren(_hidden, includeInactive: true);
            foreach (var image in _hidden)
            {
                if (isNewScene)
                    _sprites.Prepare(image, _batch.Box.Scale);
                else
                    _sprites.Keep(image, _batch.Box.Scale);
            }
            _hidden.Clear();
        }
    }

    /// <summary>
    /// Takes the pictures of models that the items show, inside their clip, before the world is drawn: reading a
    /// picture back waits for the card to finish everything drawn before it, which after the world was the world too.
    /// </summary>
    private void TakeShownModelPictures(ReadOnlySpan<CanvasItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (
                item.Content is Image { Sprite.Texture: ModelPicture } image
                && image.Color.A * item.Style.Alpha > 0f
                && Canvas.BoxAround(image.Area, item.LocalToScreen).Overlaps(item.Style.Clip)
            )
                _sprites.For(image, _batch.Box.Scale);
        }
    }

    private bool Covers(in CanvasItem item)
    {
        if (
            item.Content is not Image image
            || item.Style is not { Alpha: >= 1f, Mask: null }
            || image.Color.A < 1f
            || image.FillAmount < 1f && image.Fill != ImageFill.None
            || !Holds(item.Style.Clip, VirtualScreen.Area)
        )
            return false;

        var toScreen = item.LocalToScreen;
        return toScreen is { M12: 0f, M21: 0f }
            && Holds(Canvas.BoxAround(image.Area, toScreen), VirtualScreen.Area)
            && _sprites.IsOpaque(image, _batch.Box.Scale * Magnification.Of(toScreen));
    }

    /// <summary>Whether the rectangle reaches over the other to within a quarter of a pixel, which no pixel's centre is in.</summary>
    private bool Holds(Rect outer, Rect inner)
    {
        var slack = 0.25f / _batch.Box.Scale;
        return outer.X - slack <= inner.X
            && outer.Y - slack <= inner.Y
            && outer.Max.X + slack >= inner.Max.X
            && outer.Max.Y + slack >= inner.Max.Y;
    }

    private static Viewpoint ViewOf(Canvas canvas)
    {
        if (canvas.Camera.IfExists() is { } camera)
            return Viewpoint.Studio(
                camera.View * camera.Projection,
                camera.Transform.Position,
                camera.Transform.Rotation
            );

        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            0f,
            VirtualScreen.Width,
            0f,
            VirtualScreen.Height,
            -ModelDepth,
            ModelDepth
        );
        return Viewpoint.Studio(
            canvas.WorldToScreen * projection,
            new Vector3(VirtualScreen.Centre, -ModelDepth),
            Quaternion.Identity
        );
    }

    private void Draw(Graphic graphic, in CanvasItem item)
    {
        var alpha = Scalar.Clamp01(graphic.Color.A) * item.Style.Alpha;
        if (alpha <= 0f)
            return;

        DrawModel();
        var toScreen = item.LocalToScreen;
        var brush = new Brush(0, item.Style.Clip, StencilOf(item.Style.Mask, graphic));
        _batch.IsGrey = item.Style.IsGrey;
        if (graphic is Label label)
            _text.Draw(label, toScreen, brush, alpha);
        else if (graphic is Image image)
            DrawImage(image, toScreen, brush, alpha);
    }

    private Stencil StencilOf(Image? mask, Graphic graphic) =>
        mask is null ? default : new Stencil(mask, _sprites.For(mask, _batch.Box.Scale), graphic.InvertsMask);

    private void DrawImage(Image image, in Matrix3x2 toScreen, in Brush brush, float alpha)
    {
        var corners = ImageGeometry.Build(image, stackalloc ImageCorner[ImageGeometry.MostCorners]);
        if (corners.IsEmpty || !Canvas.BoxAround(image.Area, toScreen).Overlaps(brush.Clip))
            return;

        var region = SpriteTextures.RegionOf(image.Sprite);
        _batch.Use(brush with { Texture = _sprites.For(image, _batch.Box.Scale * Magnification.Of(toScreen)) });
        foreach (var corner in corners)
            _batch.Add(
                Vector2.Transform(corner.Position, toScreen),
                region.Min + corner.Uv * region.Size,
                image.Color.WithAlpha(alpha)
            );
    }

    // Renderers that follow each other share one depth buffer, so that the parts of a model hide each other.
    private void AddToModel(Renderer renderer, in CanvasStyle style)
    {
        if (style != _modelStyle)
            DrawModel();
        _modelStyle = style;
        _model.Add(renderer);
    }

    private void DrawModel()
    {
        if (_model.Count == 0)
            return;

        if (_modelStyle.Mask is { } mask)
            _modelStyle.ClipTo(mask.RectTransform.ScreenRect);
        _batch.Flush();
        _batch.ClipTo(_modelStyle.Clip);
        _world.DrawAmongUi(ViewOf(_modelStyle.Root), CollectionsMarshal.AsSpan(_model));
        _model.Clear();
        _modelStyle = default;
    }
}
