using System.Text.Json.Serialization;

namespace Mirpel.Game;

/// <summary>
/// The generated reader of Settings.json. It refuses unknown keys, so that a misspelt one does not pass unseen.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
sealed partial class GameSettingsJson : JsonSerializerContext;
