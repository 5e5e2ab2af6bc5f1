namespace Vividezi.Engine.Ui;

/// <summary>A rectangle that passes its clicks and releases on as C# events.</summary>
public sealed class PointerArea : PointerHandler
{
    public event Action<PointerInfo>? Released;

    public event Action<PointerInfo>? Clicked;

    protected internal override void OnPointerUp(PointerInfo pointer) => Released?.Invoke(pointer);

    protected internal override void OnClick(PointerInfo pointer) => Clicked?.Invoke(pointer);
}
