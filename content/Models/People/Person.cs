namespace CinderHalt.Content;

/// <summary>What someone looks like, from which <see cref="Build"/> makes a skin for the <see cref="HumanRig"/>.</summary>
public sealed record Person
{
    public Color Skin { get; init; } = Palette.Skin;
    public Color Hair { get; init; } = Palette.Bark;
    public HairStyle HairStyle { get; init; } = HairStyle.Short;
    public Beard Beard { get; init; }
    public Hat Hat { get; init; }
    public Color HatColor { get; init; } = Palette.Slate;
    public Color Coat { get; init; } = Palette.Blue;

    /// <summary>Down to the knees rather than to the hips.</summary>
    public bool LongCoat { get; init; }

    /// <summary>Seen at the chest and the cuffs.</summary>
    public Color Shirt { get; init; } = Palette.Cream;
    public bool RolledSleeves { get; init; }
    public Color? Scarf { get; init; }
    public Color? Gloves { get; init; }
    public Color Trousers { get; init; } = Palette.Iron;
    public Color Boots { get; init; } = Palette.Leather;

    /// <summary>Metres added round the belly; a little below 0 is gaunt.</summary>
    public float Paunch { get; init; }

    /// <summary>Torn hems, a lost sleeve and boot, stains, a slack jaw and glowing eyes.</summary>
    public bool Undead { get; init; }

    /// <summary>Varies the tufts, tears and stains.</summary>
    public int Seed { get; init; } = 1;

    /// <param name="extras">Adds what is carried or worn besides, each part bound to its bone.</param>
    public Mesh Build(Action<MeshBuilder>? extras = null)
    {
        var mesh = new MeshBuilder(Seed);
        new PersonTorso(mesh, this).Build();
        new PersonHead(mesh, this).Build();
        foreach (var side in (Side[])[Side.Left, Side.Right])
            using (mesh.Scaled((int)side, 1, 1))
                new PersonLimbs(mesh, this, side).Build();
        extras?.Invoke(mesh);
        return mesh.Build(distant: PersonSilhouette.Of(this));
    }
}

/// <summary>What grows on a person's head.</summary>
public enum HairStyle
{
    Bald,
    Short,
    Shaggy,
}

/// <summary>What grows on a person's face.</summary>
public enum Beard
{
    None,
    Moustache,
    Short,
    Full,
}

/// <summary>What a person wears on the head.</summary>
public enum Hat
{
    None,

    /// <summary>An engineman's soft cap.</summary>
    Cap,

    /// <summary>A stiff uniform cap with a badge.</summary>
    Peaked,

    /// <summary>With ear flaps and a tail.</summary>
    Fur,

    /// <summary>A farmer's wide one.</summary>
    Brimmed,
}
