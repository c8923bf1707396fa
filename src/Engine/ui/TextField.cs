using System.Text;

namespace Tidewhisker.Engine;

/// <summary>One editable line, shown literally on a label. A thin node beside the label is its caret.</summary>
public sealed class TextField(Label label, Node caret) : PointerHandler
{
    // A string for each character, surrogate pairs whole. Held as strings, not runes, since the runtime's lists and
    // joins of strings are compiled already, and of runes are compiled on the frame that first opens a text field.
    readonly List<string> runes = [];
    string composition = "";
    int caretIndex;

    /// <summary>Raised with the text on Enter, on Escape and on a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    public int MaxLength { get; init; } = int.MaxValue;
    public bool IsReadOnly { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public string Text
    {
        get => string.Concat(runes);
        set
        {
            runes.Clear();
            foreach (var rune in value.EnumerateRunes())
                runes.Add(rune.ToString());
            caretIndex = runes.Count;
            Show();
        }
    }

    public bool HasFocus => Stage.Current.Input.Focused == this;

    public override bool IsPressable => !IsReadOnly;

    public void Focus()
    {
        if (!IsReadOnly)
            Stage.Current.Input.Focused = this;
    }

    public void EndEditing()
    {
        if (!HasFocus)
            return;

        Stage.Current.Input.Focused = null;
        Compose("");
        EditingEnded?.Invoke(Text);
    }

    internal void Insert(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (runes.Count < MaxLength && !Rune.IsControl(rune))
                runes.Insert(caretIndex++, rune.ToString());
        }

        Compose("");
    }

    internal void Compose(string text)
    {
        composition = text;
        Show();
    }

    internal void Strike(Key key)
    {
        // While it composes, the keys are the input method's.
        if (composition != "")
            return;

        if (key == Key.Backspace && caretIndex > 0)
            runes.RemoveAt(--caretIndex);
        else if (key == Key.Delete && caretIndex < runes.Count)
            runes.RemoveAt(caretIndex);
        else if (key is Key.Enter or Key.Escape)
            EndEditing();

        caretIndex = key switch
        {
            Key.Left => Math.Max(0, caretIndex - 1),
            Key.Right => Math.Min(runes.Count, caretIndex + 1),
            Key.Home => 0,
            Key.End => runes.Count,
            _ => caretIndex,
        };
        Show();
    }

    protected internal override void OnPointerDown()
    {
        Focus();
        var x = label.Node.ToLocal(Pointer.Position).X;
        caretIndex = Enumerable.Range(0, runes.Count + 1).MinBy(index => MathF.Abs(CaretX(index) - x));
    }

    protected internal override void OnDisable() => EndEditing();

    protected internal override void OnFrame()
    {
        caret.Active = HasFocus && Time.Frame % 64 < 40;
        if (caret.Active)
            caret.WorldPosition = label.Node.ToWorld(new Vector2(CaretX(caretIndex + composition.Length), 0));
    }

    float CaretX(int index)
    {
        var (layout, box) = (label.Layout, label.Node.Rect);
        if (layout.Characters.IsEmpty)
            return box.Min.X + box.Size.X * label.Alignment.X;

        var character = layout.Characters[Math.Min(index, layout.Characters.Length - 1)];
        return box.Min.X + character.Pen.X + (index < layout.Characters.Length ? 0 : character.Advance * layout.Scale);
    }

    void Show()
    {
        var composing = composition == "" ? "" : $"<color={label.Color}99>{RichText.Literal(composition)}</color>";
        label.Text = RichText.Literal(string.Concat(runes[..caretIndex])) + composing
            + RichText.Literal(string.Concat(runes[caretIndex..]));
        Placeholder?.Active = label.Text == "";
    }
}
