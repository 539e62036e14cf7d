namespace CinderHalt.Content;

/// <summary>A box collider of a prop, in the prop's own space.</summary>
public readonly record struct SolidBox(Vector3 Center, Quaternion Rotation, Vector3 Size, string Surface)
{
    public void AddTo(SceneObject owner)
    {
        var collider = new BoxCollider { Size = Size, Material = Surface };
        if (Rotation.IsIdentity)
            owner.Add(collider).Center = Center;
        else
            new SceneObject("Solid", collider).At(Center).Turned(Rotation).OnLayer(owner.Layer).Under(owner);
    }
}
