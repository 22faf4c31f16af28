using System.Collections;
using System.Diagnostics.CodeAnalysis;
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
