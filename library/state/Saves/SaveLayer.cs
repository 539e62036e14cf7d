namespace Mavrel.Saves;

/// <summary>A group of saves that can be deleted together. The names are part of the file names.</summary>
public enum SaveLayer
{
    Default,
    Layer1,
    Layer2,
    Layer3,
    Layer4,

    /// <summary>Holds the key indexes of all layers.</summary>
    SystemLayer,
}
