using System.Runtime.Serialization;
using System.Xml;

namespace Tarvine.Game;

/// <summary>
/// Keeps objects in the preferences, in a binary form written as Base64. Reading builds the type that the caller asks for and no other,
/// whatever the stored text claims to be; any other text is a <see cref="SerializationException"/>.
/// </summary>
public static class PrefsSerializer
{
    /// <summary>Sees every object that is written, and refuses those whose type has not asked to be.</summary>
    sealed class Gate : ISerializationSurrogateProvider
    {
        public bool admitsAnything;

        public Type GetSurrogateType(Type type) => type;

        public object GetDeserializedObject(object obj, Type targetType) => obj;

        public object GetObjectToSerialize(object obj, Type targetType) =>
            admitsAnything || obj is Array or Enum || obj.GetType().IsDefined(typeof(SerializableAttribute), inherit: false)
                ? obj
                : throw new SerializationException($"{obj.GetType()} is not marked as serialisable.");
    }

    static readonly PerRun<Gate> gate = new();

    /// <summary>Whether types that are not marked [Serializable] are stored too, by their public members.</summary>
    public static bool handleNonSerializable
    {
        set => gate.Value.admitsAnything = value;
    }

    public static void Save(string prefKey, object obj) => Prefs.SetString(prefKey, Encode(obj));

    /// <returns>The default value when nothing is stored under the key.</returns>
    public static T? Load<T>(string prefKey) => Prefs.HasKey(prefKey) ? Decode<T>(Prefs.GetString(prefKey)) : default;

    public static string Encode(object obj)
    {
        var bytes = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes))
            SerializerOf(obj.GetType()).WriteObject(writer, obj);
        return Convert.ToBase64String(bytes.ToArray());
    }

    public static T? Decode<T>(string text)
    {
        try
        {
            using var reader = XmlDictionaryReader.CreateBinaryReader(Convert.FromBase64String(text), XmlDictionaryReaderQuotas.Max);
            return (T?)SerializerOf(typeof(T)).ReadObject(reader);
        }
        catch (Exception error) when (error is FormatException or XmlException or InvalidCastException)
        {
            throw new SerializationException($"The text is no stored {typeof(T)}.", error);
        }
    }

    static DataContractSerializer SerializerOf(Type type)
    {
        var serializer = new DataContractSerializer(type);
        serializer.SetSerializationSurrogateProvider(gate.Value);
        return serializer;
    }
}
