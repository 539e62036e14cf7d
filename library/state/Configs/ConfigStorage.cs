/*
 * Constructing a holder walks its fields by reflection and fills those that carry the attribute
 * from its folder. A collection field takes all the assets found for its element type, any other
 * field the first of its own type. A field that finds no match or has an unsupported collection
 * type is logged and keeps its value.
 */
using System.Collections;
using System.Reflection;

/// <summary>Base of configuration holders, whose <see cref="LoadFromResources"/> fields are filled on construction.</summary>
public class ConfigStorage
{
    /// <summary>
    /// Runs after a derived class's field initializers but before its constructor body, so loaded
    /// assets replace initial values and that body can already read them.
    /// </summary>
    public ConfigStorage() => LoadResources();

    protected void LoadResources()
    {
        foreach (var field in ObjectTools.FieldsOf(this))
        {
            if (field.GetCustomAttribute<LoadFromResources>() is not { Patch: var folder })
                continue;
            if (field.FieldType.IsAssignableTo(typeof(IEnumerable)))
                LoadAll(field, folder);
            else
                LoadFirst(field, folder);
        }
    }

    void LoadFirst(FieldInfo field, string folder)
    {
        if (Assets.All(field.FieldType, folder) is [var first, ..])
            field.SetValue(this, first);
        else
            Log.Error(
                $"Failed to load resource for field {field.Name} of type {field.FieldType.Name} from path {folder}."
            );
    }

    /// <summary>
    /// An empty folder gives an empty collection and no error, unlike a single field.
    /// </summary>
    void LoadAll(FieldInfo field, string folder)
    {
        var element = field.FieldType.GetEnumerableType();
        var assets = Assets.All(element, folder).ToArray();
        // Made with the run-time element type, since a typed array field rejects an array of a
        // base type.
        var array = Array.CreateInstance(element, assets.Length);
        assets.CopyTo(array, 0);

        // A List also fits interface fields, such as IReadOnlyList of the element.
        var list = typeof(List<>).MakeGenericType(element);
        if (field.FieldType.IsArray)
            field.SetValue(this, array);
        else if (list.IsAssignableTo(field.FieldType))
            field.SetValue(this, Activator.CreateInstance(list, args: [array]));
        else
            Log.Error($"Field {field.Name} is IEnumerable but cannot be assigned from List<{element.Name}>.");
    }
}
