namespace Vividezi.Engine.Ui;

/// <summary>A rectangle that passes its pointer events on as C# events.</summary>
public sealed class PointerArea : PointerHandler
{
    public event Action<PointerInfo>? Entered;

    public event Action<PointerInfo>? Exited;

    public event Action<PointerInfo>? Pressed;

    public event Action<PointerInfo>? Released;

    public event Action<PointerInfo>? Clicked;

    public event Action<PointerInfo>? DragStarted;

    public event Action<PointerInfo>? Dragged;

    public event Action<PointerInfo>? DragEnded;

    protected internal override bool TakesDrag => DragStarted != null || Dragged != null || DragEnded != null;

    protected internal override void OnPointerEnter(PointerInfo pointer) => Entered?.Invoke(pointer);

    protected internal override void OnPointerExit(PointerInfo pointer) => Exited?.Invoke(pointer);

    protected internal override void OnPointerDown(PointerInfo pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnPointerUp(PointerInfo pointer) => Released?.Invoke(pointer);

    protected internal override void OnClick(PointerInfo pointer) => Clicked?.Invoke(pointer);

    protected internal override void OnDragStart(PointerInfo pointer) => DragStarted?.Invoke(pointer);

    protected internal override void OnDrag(PointerInfo pointer) => Dragged?.Invoke(pointer);

    protected internal override void OnDragEnd(PointerInfo pointer) => DragEnded?.Invoke(pointer);
}
