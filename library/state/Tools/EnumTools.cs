namespace Mavrel;

/// <summary>The values of an enumeration, and conversion from their exact names.</summary>
public static class EnumTools
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetValues<T>().GetRandom();

    /// <summary>The value of that name; zero when there is none.</summary>
    public static T ToEnum<T>(string str)
        where T : struct, Enum => Array.Find(GetValues<T>(), value => value.ToString() == str);

    public static bool TryConvertToEnum<T>(string str)
        where T : struct, Enum => Array.Exists(GetValues<T>(), value => value.ToString() == str);
}
