/*
 * Press picks the objects for the click, press and drag notices and stores them on the
 * PointerEvent; Move, Release and Cancel then work from those targets, so a drag keeps its object
 * wherever the pointer goes. Scroll looks up its object afresh each time. Nearest chooses an
 * object and Send notifies the matching components on it.
 */
namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Turns what a pointer does into notices to the objects under it.</summary>
/// <remarks>Each notice goes to the nearest object, from the hit graphic upward, that has an enabled component for it.</remarks>
internal static class PointerRouter
{
    /// <summary>In units of the virtual screen.</summary>
    private const float DragThreshold = 20f;

    public static void Press(PointerEvent pointer)
    {
        var hit = ObjectUnder(pointer);
        pointer.ClickTarget = Nearest<IPointerClickHandler>(hit);
        // Without a down handler, the press belongs to the click object, so that object is the one
        // to get the up notice.
        pointer.PressTarget =
            Nearest<IPointerDownHandler>(hit) ?? pointer.ClickTarget ?? Nearest<IPointerUpHandler>(hit);
        pointer.DragTarget = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(pointer.PressTarget, pointer, static (handler, p) => handler.OnPointerDown(p));
        Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, p) => handler.OnPotentialDrag(p));
    }

    public static void Move(PointerEvent pointer)
    {
        if (pointer.DragTarget is null)
            return;

        // Measured straight from the press point, so a distance of exactly 20 does not start a
        // drag. The move that does sends both the begin and the first drag notice.
        if (!pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold)
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, p) => handler.OnDrag(p));
    }

    public static void Release(PointerEvent pointer)
    {
        // Decided before the up notice, whose handlers may change what lies under the pointer.
        var isClick =
            pointer.ClickTarget is not null
            && pointer.ClickTarget == Nearest<IPointerClickHandler>(ObjectUnder(pointer));
        EndPress(pointer);
        if (isClick)
            Send<IPointerClickHandler>(pointer.ClickTarget, pointer, static (handler, p) => handler.OnPointerClick(p));
        // The press has already ended here, so this only ends a drag and clears the remaining
        // targets.
        Cancel(pointer);
    }

    /// <summary>Ends whatever the pointer is doing to the UI, without a click.</summary>
    public static void Cancel(PointerEvent pointer)
    {
        EndPress(pointer);
        if (pointer.IsDragging)
            Send<IDragHandler>(
                pointer.DragTarget,
                pointer,
                static (handler, p) => handler.OnEndDrag(p),
                isEnding: true
            );
        (pointer.ClickTarget, pointer.DragTarget, pointer.IsDragging) = (null, null, false);
    }

    public static void Scroll(PointerEvent pointer) =>
        Send<IScrollHandler>(
            Nearest<IScrollHandler>(ObjectUnder(pointer)),
            pointer,
            static (handler, p) => handler.OnScroll(p)
        );

    private static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        // A button inside a draggable list loses its click and gets its up notice now, while an
        // object that is both clicked and dragged keeps its press.
        if (pointer.ClickTarget != pointer.DragTarget)
            pointer.ClickTarget = null;
        if (pointer.PressTarget != pointer.DragTarget)
            EndPress(pointer);
        Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, p) => handler.OnBeginDrag(p));
    }

    private static void EndPress(PointerEvent pointer)
    {
        var target = pointer.PressTarget;
        // Cleared before sending, so the second call that Release makes through Cancel finds no
        // target and sends no second up notice.
        pointer.PressTarget = null;
        Send<IPointerUpHandler>(target, pointer, static (handler, p) => handler.OnPointerUp(p), isEnding: true);
    }

    /// <summary>
    /// While pointers are off nothing is hit, so a press gets no targets and a release makes no
    /// click.
    /// </summary>
    private static SceneObject? ObjectUnder(PointerEvent pointer) =>
        PointerSystem.IsOn ? RawPointer.GraphicAt(pointer.Position)?.Object : null;

    private static SceneObject? Nearest<THandler>(SceneObject? hit)
    {
        for (var at = hit?.Transform; at is not null; at = at.Parent)
        {
            foreach (var component in at.Object.ComponentList)
            {
                if (component is THandler && component.Enabled)
                    return at.Object;
            }
        }
        return null;
    }

    // The end of a press or a drag also reaches what has been switched off meanwhile, so that nothing stays held.
    private static void Send<THandler>(
        SceneObject? target,
        PointerEvent pointer,
        Action<THandler, PointerEvent> notice,
        bool isEnding = false
    )
    {
        // Target and count are checked again at each step, because a handler may destroy the
        // object or change its components.
        for (var i = 0; target.Exists() && i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (component is not THandler handler || !(isEnding || component.IsActiveAndEnabled))
                continue;

            // An exception is logged here, so the other components still get their notice and the
            // caller still clears its targets.
            try
            {
                notice(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
