/*
 * Maps the view's scroll range onto the thumb's travel, in both directions. Pointer input goes
 * through MoveThumb, which changes only the view's NormalizedPosition; OnLateFrame then reads the
 * view and sets the thumb's length and offset from it.
 */
namespace Vividezi.Engine.Ui;

/// <summary>A track whose thumb shows and drags the position of a scroll view; the thumb hides when all is in view.</summary>
public sealed class ScrollBar : PointerHandler
{
    const float ShortestThumb = 60;

    public required ScrollView View { get; init; }

    /// <summary>A child with its anchor and pivot in the middle.</summary>
    public required Widget Thumb { get; init; }

    protected internal override bool TakesDrag => true;

    int Axis => View.Vertical ? 1 : 0;

    Widget Track => Owner.Require<Widget>();

    float Travel => Track.Size[Axis] - Thumb.Size[Axis];

    protected internal override void OnPointerDown(PointerInfo pointer)
    {
        // A press on the bare track brings the thumb's middle to the pointer; a press on the thumb
        // must not shift it.
        if (!Thumb.Contains(pointer.Position))
            MoveThumb(Owner.ToLocal(pointer.Position) - Thumb.Owner.LocalPosition);
    }

    protected internal override void OnDrag(PointerInfo pointer) =>
        MoveThumb(Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.Position - pointer.Delta));

    protected override void OnLateFrame()
    {
        var range = View.Range[Axis];
        Thumb.Owner.SetActive(range > 0);
        if (range <= 0)
            return;

        var size = Thumb.Size;
        // The thumb covers the visible share: content 1000 with range 600 on a track of 400 gives
        // 160.
        size[Axis] = Math.Max(ShortestThumb, Track.Size[Axis] * (1 - (range / View.Content.Size[Axis])));
        Thumb.Size = size;

        var offset = Vector2.Zero;
        // Offsets count from the track's middle, so with a travel of 240 position 0.75 becomes 60.
        offset[Axis] = (View.NormalizedPosition[Axis] - 0.5f) * Travel;
        Thumb.Offset = offset;
    }

    void MoveThumb(Vector2 distance)
    {
        if (!View.Interactable || Travel <= 0)
            return;

        var position = View.NormalizedPosition;
        position[Axis] += distance[Axis] / Travel;
        View.NormalizedPosition = position;
    }
}
