/// <summary>Which stored volume a sound follows.</summary>
public enum AudioType
{
    Music,
    SFX,
}
