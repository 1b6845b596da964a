using System.Text.Json;
using System.Text.Json.Serialization;

namespace Branvik.Platform.Storage;

/// <summary>Everything in the store, in the shape of the save file. Each type has its own table, so a key never reads as another.</summary>
public sealed class SaveData
{
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, string> Strings { get; init; }

    public static SaveData Empty() => new() { Floats = [], Ints = [], Strings = [] };

    /// <exception cref="JsonException">The bytes are not a whole save file.</exception>
    public static SaveData Parse(byte[] json)
    {
        var data = JsonSerializer.Deserialize(json, StorageJson.Default.SaveData);
        if (data is null || data.Strings.Values.Any(text => text is null))
            throw new JsonException("A save file holds no null.");
        return data;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, StorageJson.Default.SaveData);

    public SaveData Copy() => new() { Floats = new(Floats), Ints = new(Ints), Strings = new(Strings) };
}

/// <summary>How the save file and the settings are written. JSON has no NaN or infinity, so those go out as text.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(Settings))]
internal sealed partial class StorageJson : JsonSerializerContext;
