using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Branvik.Platform.Storage;

/// <summary>What a publisher sets, in settings.json beside the program. An empty address opens nothing.</summary>
public sealed record Settings(
    string PrivacyPolicyPage = "",
    string VideoChannelPage = "",
    string FirstAdUnit = "local-card-1",
    string SecondAdUnit = "local-card-2")
{
    public const string FileName = "settings.json";

    /// <summary>Anything that the file leaves out keeps its default; a damaged file is reported and gives all the defaults.</summary>
    public static Settings Load(IFolder folder, ILogger log)
    {
        if (!folder.Exists(FileName)) return new Settings();
        try
        {
            // A stream, because reading one skips the byte-order mark that some editors write.
            using var json = new MemoryStream(folder.Read(FileName));
            return JsonSerializer.Deserialize(json, StorageJson.Default.Settings) ?? throw new JsonException("It holds only null.");
        }
        catch (Exception error) when (error is JsonException || SaveFile.IsDiskTrouble(error))
        {
            log.LogWarning("{File} is damaged, so the defaults are used: {Reason}", FileName, error.Message);
            return new Settings();
        }
    }
}
