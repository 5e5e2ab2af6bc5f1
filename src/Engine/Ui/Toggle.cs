namespace Vividezi.Engine.Ui;

/// <summary>A button that stays on or off. Within a <see cref="ToggleGroup"/> only one is on at a time.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it raises <see cref="Changed"/>, first on the toggle of its group that goes off.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The nearest group around it. It has no object yet while an initialiser switches it on.</summary>
    ToggleGroup? Group => Owner?.Parent?.GetInParent<ToggleGroup>();

    public void SetWithoutNotice(bool value) => Set(value, notify: false);

    protected override void OnActivated()
    {
        if (!isOn || Group is null)
            IsOn = !isOn;
    }

    void Set(bool value, bool notify)
    {
        if (value == isOn)
            return;

        isOn = value;
        if (value && Group is { } group)
            SwitchOffOthers(group.Owner, notify);
        if (notify)
            Changed?.Invoke(value);
    }

    void SwitchOffOthers(SceneObject parent, bool notify)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Get<Toggle>() is { } other && other != this)
                other.Set(false, notify);
            if (child.Get<ToggleGroup>() == null)
                SwitchOffOthers(child, notify);
        }
    }
}
