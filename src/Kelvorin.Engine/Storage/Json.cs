using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kelvorin.Engine;

/// <summary>
/// The JSON form of every record: public settable properties, then public fields, in declaration order, with enumerations as numbers.
/// Keys match exactly; unknown keys are skipped, and absent ones keep the constructor's value. A list never holds a null.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers, RefuseGapsInLists } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(text) ? default : Read<T>(text);
            return !string.IsNullOrWhiteSpace(text) && value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// The text without the texts in it that cannot be decoded, such as half of a surrogate pair: a member that holds one, or whose
    /// name is one, is left out, and so is such an item of a list. Null when the text is no JSON, or nothing needed leaving out.
    /// </summary>
    /// <param name="leftOut">Receives where each left-out value was, as a path from the top.</param>
    public static string? WithoutUndecodableTexts(string text, List<string> leftOut)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var copy = new ArrayBufferWriter<byte>();
            int before = leftOut.Count;
            using (var writer = new Utf8JsonWriter(copy, new() { Encoder = Options.Encoder }))
                CopyDecodable(document.RootElement, writer, "$", leftOut);
            return leftOut.Count > before ? Encoding.UTF8.GetString(copy.WrittenSpan) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    static void CopyDecodable(JsonElement element, Utf8JsonWriter writer, string path, List<string> leftOut)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var member in element.EnumerateObject())
                {
                    string? name = Decoded(() => member.Name);
                    if (name is null || !Decodes(member.Value))
                    {
                        leftOut.Add(name is null ? $"{path}.?" : $"{path}.{name}");
                        continue;
                    }
                    writer.WritePropertyName(name);
                    CopyDecodable(member.Value, writer, $"{path}.{name}", leftOut);
                }
                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var (index, item) in element.EnumerateArray().Index())
                {
                    if (Decodes(item))
                        CopyDecodable(item, writer, $"{path}[{index}]", leftOut);
                    else
                        leftOut.Add($"{path}[{index}]");
                }
                writer.WriteEndArray();
                break;
            case JsonValueKind.String:
                writer.WriteStringValue(element.GetString());
                break;
            default:
                element.WriteTo(writer);
                break;
        }

        static bool Decodes(JsonElement value) => value.ValueKind != JsonValueKind.String || Decoded(value.GetString) is not null;

        static string? Decoded(Func<string?> decode)
        {
            try
            {
                return decode() ?? "";
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// The members of an object whose names can be decoded. A name that cannot be (half of a surrogate pair) would throw at whoever asks
    /// for it, even through a look-up by another name; each such member is left out, and told by its place, counted from 1.
    /// </summary>
    public static IEnumerable<(string Name, JsonElement Value)> Members(JsonElement element, Action<int> unreadable)
    {
        foreach (var (index, member) in element.EnumerateObject().Index())
        {
            if (TextOf(() => member.Name) is { } name)
                yield return (name, member.Value);
            else
                unreadable(index + 1);
        }
    }

    /// <summary>The text of a JSON string; null when it holds an escape that stands for no character.</summary>
    public static string? TextOf(JsonElement text) => TextOf(() => text.GetString() ?? "");

    static string? TextOf(Func<string> decode)
    {
        try
        {
            return decode();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A deep copy of everything that the JSON form holds.</summary>
    public static T Copy<T>(T value) => Read<T>(Write(value));

    static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider?.IsDefined(typeof(NotWrittenAttribute), false) == true)
                member.ShouldSerialize = (_, _) => false;
            if (member.Set is not { } set)
                type.Properties.Remove(member);
            else if (!member.IsSetNullable && !member.PropertyType.IsValueType)
                member.Set = (owner, value) => SetUnlessNull(set, owner, value);
        }
    }

    /// <summary>A member that older texts hold under its name: it is read from them, and never written.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class NotWrittenAttribute : Attribute;

    static void RefuseGapsInLists(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable || !type.Type.IsGenericType || type.Type.GetGenericTypeDefinition() != typeof(List<>))
            return;
        type.OnDeserialized = list =>
        {
            if (((IList)list).Contains(null))
                throw new JsonException($"A list of {type.ElementType!.Name} has a gap.");
        };
    }

    // A null in a file must not reach a member that the code trusts to be there.
    static void SetUnlessNull(Action<object, object?> set, object owner, object? value)
    {
        if (value is not null)
            set(owner, value);
    }
}
