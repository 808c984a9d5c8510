using System.Diagnostics.CodeAnalysis;

namespace Orvantis.TextEntry;

/// <summary>Shows the text and its caret. The caret follows the pointer for as long as that rests on the field.</summary>
public sealed class TextFieldComponent(Label text, Transform caret, TextInputHelperComponent? textInputHelper = null)
    : Component, ITextFieldView, IFocusPointTarget
{
    /// <summary>Raised by every write of <see cref="Text"/>, before the caret has moved.</summary>
    public event Action? OnTextChanged;

    public TextField Presenter => field ??= new(this);

    public Label TextTarget => text;

    [AllowNull]
    public string Text
    {
        get => text.Text;
        set
        {
            text.Text = value;
            OnTextChanged?.Invoke();
            textInputHelper?.SetText(value);
        }
    }

    public int CaretPosition
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Text.Length);
            var place = field == Text.Length ? TextRightBound : text.CharacterRect(field).At(Anchor.Left);
            caret.Position = text.Transform.TransformPoint(new(place, 0));
        }
    }

    /// <summary>The middle of the text's right edge, in the label's own space.</summary>
    public Vector2 TextRightBound => text.Bounds.At(Anchor.Right);

    public void Focus(RayHit hit)
    {
        var x = text.Transform.InverseTransformPoint(hit.Point).X;
        for (var i = 0; i < Text.Length; i++)
        {
            var cell = text.CharacterRect(i);
            if (x < cell.Min.X || x > cell.Max.X) continue;
            CaretPosition = i;
            return;
        }
        if (x > TextRightBound.X) CaretPosition = Text.Length;
    }

    public void FocusIn() { }

    public void FocusOut() { }

    /// <summary>Replaces everything from <paramref name="pos"/> on, and puts the caret at the end.</summary>
    public void ReplaceAfterPosWithAWord(int pos, string word) =>
        Presenter.Replace(TextField.BoundaryAt(Text, pos), Text.Length, word);

    public void Clear() => Presenter.Clear();

    protected override void OnEnable() => AsyncManager.SkipFrame().Then(() => { CaretPosition = Text.Length; }).LogCatch();
}
