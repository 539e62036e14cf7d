using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Mavrel;

/// <summary>Safe casts, text tests and type inspection.</summary>
public static partial class ObjectTools
{
    /// <summary>The object as a <typeparamref name="T"/>; otherwise a warning and the default.</summary>
    public static T? To<T>(this object? obj)
    {
        if (obj is T match)
            return match;
        Log.Warning("Cast error");
        return default;
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    /// <summary>"WoodenAxe" becomes "Wooden Axe".</summary>
    public static string SplitCamelCase(this string input) => Capital().Replace(input, " $1").Trim();

    /// <inheritdoc cref="SplitCamelCase"/>
    public static string ToCamelCase(this string input) => input.SplitCamelCase();

    /// <summary>The element type of the typed sequence that a type is or implements.</summary>
    public static Type GetEnumerableType(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var sequence = type.GetInterfaces()
            .Prepend(type)
            .FirstOrDefault(t => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(IEnumerable<>));
        return sequence?.GenericTypeArguments[0]
            ?? throw new ArgumentException("Does not represent an enumerable type.", nameof(type));
    }

    /// <summary>The element type of an array; null for any other sequence.</summary>
    public static Type? GetElementType(IEnumerable sequence) => sequence.GetType().GetElementType();

    public static Type GetGenericType(object obj, int index) => obj.GetType().GenericTypeArguments[index];

    /// <summary>The field values that are a <typeparamref name="T"/>, filtered by their fields' attributes.</summary>
    public static List<T> GetValuesFrom<T>(
        object from,
        List<Type>? targetAttributes = null,
        List<Type>? ignoreAttributes = null
    ) => [.. FieldsOf(from, targetAttributes, ignoreAttributes).Select(field => field.GetValue(from)).OfType<T>()];

    /// <summary>The instance fields that carry one of the target attributes, if given, and none of the ignored.</summary>
    internal static IEnumerable<FieldInfo> FieldsOf(
        object owner,
        List<Type>? targets = null,
        List<Type>? ignored = null
    ) =>
        owner
            .GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => targets?.Exists(field.IsDefined) != false && ignored?.Exists(field.IsDefined) != true);

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Capital();
}
