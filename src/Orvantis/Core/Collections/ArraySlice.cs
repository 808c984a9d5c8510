using System.Text;

namespace Orvantis.Core;

/// <summary>A window on an array, which it shares. The part of a window that lies outside the array is cut off.</summary>
public struct ArraySlice<T>
{
    readonly T[] _backingArray;
    readonly int _startIndex;
    T[]? _dataAsArray;

    public ArraySlice(T[] array, int startIndex, int length)
    {
        if (startIndex < 0) (startIndex, length) = (0, length + startIndex);
        else if (startIndex > 0) ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(startIndex, array.Length);
        (_backingArray, _startIndex, Length) = (array, startIndex, Math.Clamp(length, 0, array.Length - startIndex));
    }

    public int Length { get; }

    /// <summary>A copy of the window, made on the first request.</summary>
    public T[] AsArray => _dataAsArray ??= _backingArray.AsSpan(_startIndex, Length).ToArray();

    public readonly T this[int index] =>
        index >= 0 && index < Length ? _backingArray[_startIndex + index] : throw new ArgumentOutOfRangeException(nameof(index));

    public readonly ArraySlice<T> Slice(int start, int length) =>
        new(_backingArray, _startIndex + start, Math.Min(length, Math.Max(Length - start, 0)));
}

public static class SliceExtensions
{
    public static ArraySlice<T> Slice<T>(this T[] array, int startId, int length) => new(array, startId, length);

    /// <summary>Appends each byte as the character with that code.</summary>
    public static StringBuilder AppendSlice(this StringBuilder builder, ArraySlice<byte> slice)
    {
        for (var i = 0; i < slice.Length; i++) builder.Append((char)slice[i]);
        return builder;
    }

    public static StringBuilder AppendSlice(this StringBuilder builder, ArraySlice<string?> slice, string? separator)
    {
        for (var i = 0; i < slice.Length; i++) builder.Append(i > 0 ? separator : null).Append(slice[i]);
        return builder;
    }

    public static string AsString(this ArraySlice<byte> slice) => new StringBuilder().AppendSlice(slice).ToString();

    public static string Join(this ArraySlice<string?> slice, string? separator) =>
        new StringBuilder().AppendSlice(slice, separator).ToString();
}
