using System.Buffers.Binary;
using System.Collections;

namespace Tarvine.Game;

/// <summary>
/// Flags and arrays in the preference store. An array is Base64 text of a type byte and its little-endian entries.
/// A reader always gets at least the size that it asked for: entries that are missing or damaged read as its default.
/// </summary>
public static class ArrayPrefs
{
    /// <summary>A bool array's bits follow the type byte and their count.</summary>
    const int BoolHeader = 1 + sizeof(int);

    public enum ArrayType { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static bool SetBool(string name, bool value)
    {
        Prefs.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name, bool defaultValue = false) => Prefs.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static bool SetBoolArray(string key, bool[] array)
    {
        var bytes = new byte[BoolHeader + (array.Length + 7) / 8];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), array.Length);
        new BitArray(array).CopyTo(bytes, BoolHeader);
        return Store(key, ArrayType.Bool, bytes);
    }

    public static bool SetIntArray(string key, int[] array)
    {
        var bytes = new byte[1 + sizeof(int) * array.Length];
        for (var i = 0; i < array.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i), array[i]);
        return Store(key, ArrayType.Int32, bytes);
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Padded(Prefs.HasKey(key) ? ReadBools(key) : [], defaultValue, defaultSize);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Padded(Prefs.HasKey(key) ? ReadInts(key) : [], defaultValue, defaultSize);

    /// <summary>Whether a stored text is an array of the type that reads without damage.</summary>
    public static bool Holds(ArrayType type, string text)
    {
        var bytes = Decode(text);
        return type switch
        {
            ArrayType.Bool => bytes.Length >= BoolHeader && bytes[0] == (byte)type,
            ArrayType.Int32 => bytes.Length % sizeof(int) == 1 && bytes[0] == (byte)type,
            _ => false,
        };
    }

    static bool[] ReadBools(string key)
    {
        var bytes = Decode(Prefs.GetString(key));
        if (bytes.Length < BoolHeader) return Corrupt<bool>(key);
        if (bytes[0] != (byte)ArrayType.Bool) return Rejected<bool>($"{key} is not a boolean array");

        var bits = new BitArray(bytes[BoolHeader..]);
        var count = Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)), 0, bits.Length);
        return [.. bits.Cast<bool>().Take(count)];
    }

    static int[] ReadInts(string key)
    {
        var bytes = Decode(Prefs.GetString(key));
        if (bytes.Length % sizeof(int) != 1) return Corrupt<int>(key);
        if (bytes[0] != (byte)ArrayType.Int32) return Rejected<int>($"{key} is not a {ArrayType.Int32} array");

        var entries = new int[bytes.Length / sizeof(int)];
        for (var i = 0; i < entries.Length; i++) entries[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * i));
        return entries;
    }

    static bool Store(string key, ArrayType type, byte[] bytes)
    {
        bytes[0] = (byte)type;
        Prefs.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    /// <summary>No bytes at all when the text is not Base64.</summary>
    static byte[] Decode(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }

    static T[] Padded<T>(T[] stored, T filler, int size) =>
        stored.Length >= size ? stored : [.. stored, .. Enumerable.Repeat(filler, size - stored.Length)];

    static T[] Corrupt<T>(string key) => Rejected<T>($"Corrupt preference file for {key}");

    static T[] Rejected<T>(string reason)
    {
        Log.Error(reason);
        return [];
    }
}
