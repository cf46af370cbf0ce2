using System.Text.Json;

namespace Bustle.Engine.Services;

/// <summary>One line of the event log.</summary>
public sealed record LoggedEvent(DateTimeOffset Time, string Name, IReadOnlyDictionary<string, object> Params)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
