namespace Pipkin.Engine;

/// <summary>What the pointer did in the frame of an event: how far it moved, in screen units, and the wheel.</summary>
public readonly record struct PointerEvent(Vector2 Motion, float Wheel);

/// <summary>Hears a press on its interface element, or on the collider of its object.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData);
}

/// <summary>Hears the end of a press that began on its element, wherever the pointer then is.</summary>
public interface IReleaseHandler
{
    void OnPointerUp(PointerEvent eventData);
}

/// <summary>Hears a press and a release that were both on its element.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Hears every frame of a drag that began on its element. A drag is no click.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent eventData);
}

/// <summary>
/// Sends the pointer's events. On the interface each goes to the nearest object, at or above the topmost hit, that
/// has a handler for it. Only a press that misses the interface reaches the world.
/// </summary>
public static class PointerEvents
{
    const float DragDistance = 24;

    static readonly BackToFront<Graphic> graphics = new();
    static SceneObject? pressed, clickable;
    static Vector2 pressedAt;
    static bool dragging;

    static PointerEvents() => Statics.OnReset(() => pressed = clickable = null);

    /// <summary>The interface elements at a point of the screen, topmost first.</summary>
    public static List<SceneObject> Raycast(Vector2 point) => [.. Hits(point).Select(hit => hit.Object)];

    internal static void Send()
    {
        if (Pointer.Unshielded.WasPressed)
            Press();
        else if (Pointer.Unshielded.IsHeld)
            Drag();
        else if (Pointer.Unshielded.WasReleased)
            Release();

        if (Pointer.Wheel != 0)
            Tell<IWheelHandler>(Target(), static (handler, e) => handler.OnWheel(e));
    }

    static void Press()
    {
        (pressed, pressedAt, dragging) = (Target(), Pointer.Position, false);
        clickable = Receiver<IClickHandler>(pressed);
        var target = Hits(Pointer.Position).Count > 0 ? pressed : Physics.At(Pointer.WorldPosition)?.Object;
        Tell<IPressHandler>(target, static (handler, e) => handler.OnPointerDown(e));
    }

    static void Drag()
    {
        dragging |= Vector2.Distance(Pointer.Position, pressedAt) > DragDistance
            && Receiver<IDragHandler>(pressed) is not null;
        if (dragging)
            Tell<IDragHandler>(pressed, static (handler, e) => handler.OnDrag(e));
    }

    static void Release()
    {
        Tell<IReleaseHandler>(pressed, static (handler, e) => handler.OnPointerUp(e));
        if (!dragging && clickable == Receiver<IClickHandler>(Target()))
            Tell<IClickHandler>(clickable, static (handler, e) => handler.OnPointerClick(e));
        pressed = clickable = null;
    }

    static SceneObject? Target() => Hits(Pointer.Position) is [{ Interactable: true } top, ..] ? top.Object : null;

    static List<(SceneObject Object, bool Interactable)> Hits(Vector2 point)
    {
        List<(SceneObject, bool)> hits = [];
        foreach (ref var entry in graphics.InOpenScenes())
            if (entry.Placement is { OnCanvas: true, TakesPresses: true } placement
                && placement.Window?.Contains(point) != false && entry.Component.IsHitAt(point))
                hits.Insert(0, (entry.Component.Object, placement.Interactable));
        return hits;
    }

    static SceneObject? Receiver<T>(SceneObject? hit) where T : class
    {
        while (hit is not null && !hit.components.Exists(static component => component is T && component.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    static void Tell<T>(SceneObject? hit, Action<T, PointerEvent> send) where T : class
    {
        var pointer = new PointerEvent(Pointer.Motion, Pointer.Wheel);
        foreach (var component in Receiver<T>(hit)?.components.ToArray() ?? [])
            if (component is T handler && component.IsRunning)
                Log.Guard(() => send(handler, pointer));
    }
}
