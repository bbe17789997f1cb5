namespace Pipkin.Engine;

/// <summary>Tells a <see cref="ScrollList"/> what it holds.</summary>
public interface IScrollSource
{
    int GetNumberOfCells(ScrollList scroller);

    float GetCellViewSize(ScrollList scroller, int dataIndex);

    /// <summary>Takes a row from <see cref="ScrollList.GetRow"/> and fills it.</summary>
    /// <param name="cellIndex">The row's place among those in view.</param>
    ScrollRow GetCellView(ScrollList scroller, int dataIndex, int cellIndex);
}

/// <summary>The component on the root of a list's row template.</summary>
public class ScrollRow : Component
{
    public int DataIndex { get; internal set; }
}

/// <summary>
/// A vertical list that fills its object's rectangle and is moved by drag and wheel. Only the rows in view exist;
/// one that scrolls out is used again. It needs a graphic to take the presses between its rows.
/// </summary>
public sealed class ScrollList : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float WheelStep = 240, Friction = 4, SlowestGlide = 20;

    readonly List<ScrollRow> shown = [];
    readonly Stack<ScrollRow> spare = [];
    (float Top, float Bottom)[] spans = [];
    float speed;

    public float Spacing { get; init; }

    /// <summary>Room above the first row.</summary>
    public float TopPadding { get; init; }

    public IScrollSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>How far the rows have moved up; never past either end of the list.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(0, spans.LastOrDefault().Bottom - Object.Size.Y));
            Arrange();
        }
    }

    /// <summary>Asks the source for everything anew.</summary>
    public void Reload()
    {
        Recycle(_ => true);
        spans = new (float, float)[Source?.GetNumberOfCells(this) ?? 0];
        for (var i = 0; i < spans.Length; i++)
        {
            var top = i == 0 ? TopPadding : spans[i - 1].Bottom + Spacing;
            spans[i] = (top, top + Source!.GetCellViewSize(this, i));
        }
        (speed, Offset) = (0, Offset);
    }

    /// <summary>A row that has scrolled out, or else a new one.</summary>
    public T GetRow<T>(Template template) where T : ScrollRow =>
        spare.TryPop(out var row) ? (T)row : template.Instantiate(Object).Get<T>()!;

    public void OnPointerDown(PointerEvent eventData) => speed = 0;

    public void OnDrag(PointerEvent eventData)
    {
        Offset += eventData.Motion.Y;
        speed = float.Lerp(speed, eventData.Motion.Y / MathF.Max(Clock.UnscaledDelta, 0.001f), 0.5f);
    }

    public void OnWheel(PointerEvent eventData) => (speed, Offset) = (0, Offset - eventData.Wheel * WheelStep);

    protected override void SwitchedOff() => speed = 0;

    protected internal override void Frame()
    {
        if (Pointer.WasPressed)
            speed = 0;
        if (Pointer.IsHeld || MathF.Abs(speed) < SlowestGlide)
            return;
        Offset += speed * Clock.UnscaledDelta;
        speed *= MathF.Exp(-Friction * Clock.UnscaledDelta);
    }

    /// <summary>What lies outside the list's rectangle is neither drawn nor hit.</summary>
    internal override void PassDown(ref Placement placement) =>
        placement.Window = Object.Rect.Transformed(placement.Matrix);

    bool IsInView(int index) => spans[index].Bottom > Offset && spans[index].Top < Offset + Object.Size.Y;

    void Arrange()
    {
        Recycle(row => !IsInView(row.DataIndex));
        foreach (var (place, index) in Enumerable.Range(0, spans.Length).Where(IsInView).Index())
        {
            if (shown.Find(row => row.DataIndex == index) is not { } row)
            {
                shown.Add(row = Source!.GetCellView(this, index, place));
                (row.DataIndex, row.Object.Active) = (index, true);
            }
            var middle = (spans[index].Top + spans[index].Bottom) / 2;
            row.Object.LocalPosition = new Vector2(Object.Rect.Center.X, Object.Rect.Max.Y + Offset - middle);
        }
    }

    void Recycle(Predicate<ScrollRow> isGone)
    {
        foreach (var row in shown.FindAll(isGone))
        {
            shown.Remove(row);
            row.Object.Active = false;
            spare.Push(row);
        }
    }
}
