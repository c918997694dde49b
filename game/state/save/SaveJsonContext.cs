using System.Text.Json.Serialization;

namespace Pellowick.Game;

/// <summary>Generated, because the whole record is written at every payment.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveManager.Data))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
