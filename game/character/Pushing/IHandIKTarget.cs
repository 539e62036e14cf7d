/// <summary>Says where the wrists of whoever holds it go, if anywhere.</summary>
public interface IHandIKTarget
{
    Transform? GetLeftHandTarget();
    Transform? GetRightHandTarget();
}
