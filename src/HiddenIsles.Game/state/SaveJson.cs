using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace HiddenIsles.Game.State;

/// <summary>
/// A progress record as readable JSON, member names as in the file. Date-times are written as
/// { "time": "2026-12-23T16:05:12.0000000", "kind": "Local" } so that nothing is lost on the way back,
/// not even the repeated daylight-saving hour ("LocalAmbiguousDst"). The two members that carry
/// nothing (tutorialHog, achievementsRewardClaimeActive) are left out.
/// </summary>
public static class SaveJson
{
    private static readonly string[] _kinds = ["Unspecified", "Utc", "Local", "LocalAmbiguousDst"];
    private static readonly string[] _unused = ["tutorialHog", "achievementsRewardClaimeActive"];

    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new DateTimeConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EveryMemberRequired } },
    };

    /// <param name="absent">Members the file does not hold; they are left out rather than shown with made-up values.</param>
    public static string ToJson(DataSave save, IReadOnlyCollection<string> absent)
    {
        var node = JsonSerializer.SerializeToNode(save, _options)!.AsObject();
        foreach (var name in absent)
        {
            node.Remove(name);
        }
        return node.ToJsonString(_options);
    }

    /// <exception cref="JsonException">The text is not a complete record; the message names the member and the line.</exception>
    public static DataSave FromJson(string json) =>
        JsonSerializer.Deserialize<DataSave>(json, _options) ?? throw new JsonException("The record is null.");

    private static void EveryMemberRequired(JsonTypeInfo info)
    {
        if (info.Type != typeof(DataSave))
        {
            return;
        }
        foreach (var name in _unused)
        {
            info.Properties.Remove(info.Properties.Single(p => p.Name == name));
        }
        foreach (var property in info.Properties)
        {
            property.IsRequired = true;
        }
    }

    private sealed class DateTimeConverter : JsonConverter<DateTime>
    {
        private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var node = JsonNode.Parse(ref reader) as JsonObject
                ?? throw new JsonException("A date-time must be an object with \"time\" and \"kind\".");
            if (node["time"]?.GetValueKind() != JsonValueKind.String
                || !DateTime.TryParseExact((string)node["time"]!, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            {
                throw new JsonException($"A date-time's \"time\" must be text like \"2026-12-23T16:05:12.0000000\".");
            }
            var kind = node["kind"]?.GetValueKind() == JsonValueKind.String ? Array.IndexOf(_kinds, (string)node["kind"]!) : -1;
            if (kind < 0)
            {
                throw new JsonException($"A date-time's \"kind\" must be one of {string.Join(", ", _kinds)}.");
            }
            if (node.Count != 2)
            {
                throw new JsonException("A date-time holds only \"time\" and \"kind\".");
            }
            return DateTimeBits.FromParts(time.Ticks, kind);
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteString("time", value.ToString(TimeFormat, CultureInfo.InvariantCulture));
            writer.WriteString("kind", _kinds[DateTimeBits.KindBits(value)]);
            writer.WriteEndObject();
        }
    }
}
