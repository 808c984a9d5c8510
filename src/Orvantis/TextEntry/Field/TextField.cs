using System.Diagnostics.CodeAnalysis;

namespace Orvantis.TextEntry;

public interface ITextFieldView
{
    /// <summary>Null counts as empty.</summary>
    [AllowNull]
    string Text { get; set; }

    /// <summary>An index into the text, from 0 to its length.</summary>
    int CaretPosition { get; set; }
}

/// <summary>Inserts and deletes at the caret of a view. No edit splits a surrogate pair.</summary>
public sealed class TextField(ITextFieldView view)
{
    [AllowNull]
    public string Text { get => view.Text; set => view.Text = value; }

    public int CaretPosition { get => view.CaretPosition; set => view.CaretPosition = value; }

    int Caret => BoundaryAt(Text, CaretPosition);

    public void AddCharacter(char character) => AddString(character.ToString());

    public void AddString(string added) => Replace(Caret, Caret, added);

    public void RemoveCharacter()
    {
        if (Caret == 0) CaretPosition = 0;
        else Replace(BoundaryAt(Text, Caret - 1), Caret, "");
    }

    public void Clear() => Replace(0, Text.Length, "");

    /// <summary>The nearest place at or before an index where the text can be cut.</summary>
    internal static int BoundaryAt(string text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        return index > 0 && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;
    }

    /// <summary>Leaves the caret after the replacement.</summary>
    internal void Replace(int start, int end, string replacement)
    {
        Text = string.Concat(Text.AsSpan(0, start), replacement, Text.AsSpan(end));
        CaretPosition = start + replacement.Length;
    }
}
