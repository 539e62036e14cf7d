namespace CinderHalt.Content;

/// <summary>How dropped things look: a single item as itself, under the name "WoodDrop", and anything more as a sack.</summary>
public static class DropTemplates
{
    /// <summary>A drop comes to rest about this far above the ground, so its model hangs lower.</summary>
    const float Hover = 0.06f;

    /// <summary>Smaller items are enlarged to this length, or the grass would hide them.</summary>
    const float LeastLength = 0.38f;

    /// <summary>A drop lands a step ahead and must be within reach from there, also on a slope.</summary>
    const float Reach = 2;

    /// <summary>Not quite flat, or a blade would be seen only edge on.</summary>
    static readonly Quaternion onItsSide = Rotation.Euler(-40, 0, 0) * Rotation.Euler(0, 0, 90);

    static readonly Dictionary<string, Mesh> lying = [];

    static Mesh Sack => field ??= BuildSack();

    public static void Register()
    {
        Assets.Add("", new Template<BaseDropView>(DropItemData.DefaultTemplate, Bundle));
        Assets.Add("Items", ItemModels.Ids.Select(id => new Template<BaseDropView>(id + "Drop", () => Single(id))));
    }

    /// <summary>An item's model as it lies on the ground at y = 0, large enough to be noticed.</summary>
    public static Mesh Lying(string id) => lying.GetValueOrDefault(id) ?? (lying[id] = LayDown(id));

    static SceneObject Bundle() => Drop(new BaseDropView { interactiveIcon = Icons.Bag }, Sack);

    static SceneObject Single(string id)
    {
        var view = new CollectableDropView { interactiveIcon = Icons.Hand };
        view.Uninteract.Wire(() => Sounds.Play("PickUp", view.Transform.Position));
        return Drop(view, Lying(id));
    }

    static SceneObject Drop(BaseDropView view, Mesh mesh)
    {
        view.SetInteractDistance(Reach);
        // A trigger, so that nobody stumbles over it.
        var collider = new SphereCollider
        {
            Center = new(0, 0.15f, 0),
            Radius = 0.35f,
            IsTrigger = true,
        };
        var model = new SceneObject("Model", new MeshRenderer(mesh)).At(0, -Hover, 0).Turned(yaw: 25);
        return new SceneObject("Drop", view, collider).OnLayer(Layers.Interactable).WithChildren(model);
    }

    static Mesh LayDown(string id)
    {
        var model = ItemModels.Of(id);
        var size = model.Bounds.Size;
        var scale = MathF.Max(1, LeastLength / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        // What is made to be held has the fist at its origin, not its foot, and is laid on its side.
        var isHeld = model.Bounds.Min.Y < -0.03f;
        var turn = isHeld ? Matrix4x4.CreateFromQuaternion(onItsSide) : Matrix4x4.Identity;
        var placement = turn * Matrix4x4.CreateScale(scale);
        var bounds = model.Bounds.Transform(placement);
        placement.Translation = -(bounds.Center with { Y = bounds.Min.Y });
        var builder = new MeshBuilder();
        using (builder.Push(placement))
            return builder.Add(model).Build();
    }

    static Mesh BuildSack()
    {
        var sack = new MeshBuilder().Paint(Palette.Canvas, 0.07f);
        sack.Lathe(9, (0.18f, 0), (0.28f, 0.09f), (0.29f, 0.22f), (0.21f, 0.37f), (0.07f, 0.47f));
        sack.Paint(Palette.Canvas.Shade(1.1f), 0.1f).Lathe(7, (0.06f, 0.46f), (0.15f, 0.6f), (0.03f, 0.55f));
        sack.Paint(Palette.Rust).Lathe(8, (0.08f, 0.44f), (0.095f, 0.465f), (0.08f, 0.49f));
        sack.MirrorX(() =>
            sack.Tube(0.014f, 4, new(0, 0.47f, 0.09f), new(0.05f, 0.41f, 0.18f), new(0.06f, 0.32f, 0.25f))
        );
        return sack.Build();
    }
}
