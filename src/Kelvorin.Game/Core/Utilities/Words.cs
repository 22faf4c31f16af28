using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Kelvorin.Game;

/// <summary>The texts of terms, and the names of things.</summary>
public static class Words
{
    public static string Of(string term) => World.Current.Localisation.Translate(term);

    public static string Of(string term, params object[] values) => string.Format(Of(term), values);

    public static string Upper(string term) => Of(term).ToUpperInvariant();

    /// <summary>"Level 3" for the level that data calls 2.</summary>
    public static string Level(int level) => $"{Of("ui_all_txt_level")} {level + 1}";

    /// <summary>A number with at most two decimals, and the decimal mark of the chosen language.</summary>
    public static string Number(float value) =>
        value.ToString("0.##", new NumberFormatInfo { NumberDecimalSeparator = Of("ui_all_txt_decimal"), NegativeSign = "-" });

    /// <summary>The name that the player reads.</summary>
    public static string LocalName(this UnitNameEnum unit) => Of($"unit_{unit}".ToLowerInvariant());

    /// <summary>The display text by which tables and templates know a member: its description, or else its name.</summary>
    public static string Describe<T>(this T value) where T : struct, Enum => Descriptions<T>.All.GetValueOrDefault(value) ?? value.ToString();

    static class Descriptions<T> where T : struct, Enum
    {
        public static readonly Dictionary<T, string> All = Enum.GetValues<T>().ToDictionary(
            value => value, value => typeof(T).GetField($"{value}")!.GetCustomAttribute<DescriptionAttribute>()?.Description ?? $"{value}");
    }
}
