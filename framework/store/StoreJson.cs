using System.Text.Json.Serialization;

namespace Pellowick.Framework;

/// <summary>The JSON that the store reads and writes.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StoreDefinitions))]
[JsonSerializable(typeof(UserVariableBase.Stored[]))]
[JsonSerializable(typeof(OldSave))]
[JsonSerializable(typeof(VedevUzavazazi.SaveManager.OperationsOnVariables))]
internal sealed partial class StoreJson : JsonSerializerContext;
