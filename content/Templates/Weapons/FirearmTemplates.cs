/*
 * Builds the pistol and the rifle as held items and registers them together with their animation
 * sets. Register passes the differing numbers to Add, which registers one item template and one
 * animation set for each weapon, and then has ShotEffects register what a shot leaves behind.
 * InHand assembles a weapon from its model, a muzzle flash and a casing ejector, and both weapons
 * share the star and casing meshes.
 */
namespace CinderHalt.Content;

/// <summary>The firearms in the hand with their flash and casings, and the animations that Weapons.json names.</summary>
static class FirearmTemplates
{
    /// <summary>
    /// PlayerLight brightens the lantern while this flash is playing, so a longer flash also
    /// lengthens the flare.
    /// </summary>
    const float FlashSeconds = 0.07f;

    static readonly Template<RigidBody> casing = new("Casing", Casing);

    /// <summary>Larger than life, to be seen from the camera's distance.</summary>
    static Mesh CasingMesh =>
        field ??= new MeshBuilder()
            .Paint(Palette.Brass, 0, glow: 0.25f)
            .Cylinder(new(0, 0, -0.022f), new(0, 0, 0.022f), 0.011f, sides: 6)
            .Build();

    static Mesh Star => field ??= BuildStar();

    public static void Register()
    {
        Add("Pistol", () => FirearmClips.Pistol, muzzle: new(0, 0.078f, 0.19f), flashSize: 0.3f);
        Add("Rifle", () => FirearmClips.Rifle, muzzle: new(0, 0.085f, 0.6f), flashSize: 0.42f);
        ShotEffects.Register();
    }

    /// <summary>
    /// The id forms the asset names, so "Pistol" gives "PistolInHand" under Items and
    /// "PistolAnimations" under Animations. Renaming an id breaks whatever looks these up by name.
    /// </summary>
    static void Add(string id, Func<FirearmClips> clips, Vector3 muzzle, float flashSize)
    {
        Assets.Add("Items", new Template<EquipView>(id + "InHand", () => InHand(id, muzzle, flashSize)));
        Assets.Add("Animations", id + "Animations", () => clips().ToOverrideSet(id + "Animations"));
    }

    static SceneObject InHand(string id, Vector3 muzzle, float flashSize)
    {
        var view = new WeaponEquipView
        {
            slotType = SlotType.Weapon,
            muzzleFlash = Flash(flashSize),
            casing = new CasingScript { casingTemplate = casing, casingSounds = Sounds.Casing },
        };
        // The flash sits a third of its size ahead of the muzzle point: for the pistol 0.19 + 0.3
        // / 3 = 0.29 along the barrel, for the rifle 0.6 + 0.14 = 0.74.
        return new SceneObject(id, new MeshRenderer(ItemModels.Of(id)), view).WithChildren(
            new SceneObject("Muzzle", view.muzzleFlash).At(muzzle + Vector3.Forward * (flashSize / 3)),
            new SceneObject("Ejection Port", view.casing).At(0.03f, 0.095f, 0.08f)
        );
    }

    static ParticleEmitter Flash(float size) =>
        new()
        {
            PlayOnEnable = false,
            Glows = true,
            Mesh = Star,
            Burst = 3,
            Lifetime = FlashSeconds,
            Velocity = Vector3.Forward,
            Scatter = 0.8f,
            StartSize = size,
            EndSize = size / 2,
            StartColor = Color.Hex(0xFFF0B0),
            EndColor = Palette.Ember with { A = 0.6f },
        };

    /// <summary>
    /// Six four-sided spikes run from the centre to half a unit along each axis, both ways, so the
    /// star is one unit from tip to tip and looks alike from the front, the side and above.
    /// </summary>
    static Mesh BuildStar()
    {
        var star = new MeshBuilder().Paint(Color.White, 0);
        foreach (var axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
            star.Cylinder(Vector3.Zero, axis / 2, 0.13f, sides: 4, endRadius: 0)
                .Cylinder(Vector3.Zero, -axis / 2, 0.13f, sides: 4, endRadius: 0);
        return star.Build();
    }

    static SceneObject Casing() =>
        new SceneObject(
            "Casing",
            new MeshRenderer(CasingMesh) { CastsShadows = false },
            BoxCollider.Filling(CasingMesh.Bounds),
            new RigidBody(),
            new SoundSource { Volume = 0.5f }
        ).OnLayer(Layers.Debris);
}
