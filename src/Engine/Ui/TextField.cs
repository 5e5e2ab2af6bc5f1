/*
 * Edits a label's text from the keyboard while this field is the static Focused one. A press calls
 * Focus; from then on OnFrame runs Edit until Enter, disabling or a press elsewhere ends it. The
 * text is stored only in the label, and each differing value set through Text raises Changed.
 */
namespace Vividezi.Engine.Ui;

/// <summary>One line of text that the player types after clicking on it.</summary>
public sealed class TextField : PointerHandler
{
    const float BlinkPeriod = 1;
    const float RepeatDelay = 0.4f;
    const float RepeatPeriod = 0.04f;

    float nextErase;

    public event Action<string>? Changed;

    /// <summary>The field that takes the keyboard now; shortcuts should keep quiet while there is one.</summary>
    public static TextField? Focused
    {
        get;
        // Also tells the keyboard whether text is wanted, so focus must change through this
        // property.
        private set => (field, Keyboard.WantsText) = (value, value is not null);
    }

    public required Label Label { get; init; }

    /// <summary>A child of the label, moved to the end of the text.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Label.Text)
                return;

            Label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void Focus()
    {
        if (Focused != this)
            Focused?.EndEditing();
        Focused = this;
    }

    internal void EndEditing()
    {
        Focused = null;
    }

    protected internal override void OnPointerDown(PointerInfo pointer) => Focus();

    protected override void OnCreated() => Label.ReadsMarkup = false;

    protected override void OnFrame()
    {
        if (Focused == this)
            Edit();

        Placeholder?.SetActive(Text.Length == 0 && Focused != this);
        Caret.SetActive(Focused == this && Time.Unscaled % BlinkPeriod < BlinkPeriod / 2);
        // Comes after Edit, so the caret follows what was typed in this same frame.
        Caret.LocalPosition = Caret.LocalPosition with { X = Label.TextRect.Right };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Focused == this)
            Focused = null;
    }

    void Edit()
    {
        foreach (var rune in Keyboard.TypedText.EnumerateRunes())
        {
            // Counts UTF-16 units: at 63 of 64 a letter still fits, but an emoji of two units is
            // dropped. The limit applies to typing, not to text set by code.
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune;
        }

        var isFirstErase = Keyboard.WasPressed(Key.Backspace);
        // A fresh press erases at once; holding the key erases again after 0.4 seconds and then
        // every 0.04, at most once a frame.
        if (Text.Length > 0 && (isFirstErase || (Keyboard.IsDown(Key.Backspace) && Time.Unscaled >= nextErase)))
        {
            // A surrogate pair goes as a whole, since half of one is not a valid character.
            Text = Text[..^(Text is [.., var high, var low] && char.IsSurrogatePair(high, low) ? 2 : 1)];
            nextErase = Time.Unscaled + (isFirstErase ? RepeatDelay : RepeatPeriod);
        }

        if (Keyboard.WasPressed(Key.Enter))
            EndEditing();
    }
}
