/*
 * Holds the game's sound clips as static fields, each pairing a name, a length and a peak level
 * with a recipe that lays signals on a Track. The fields are filled through One, Loop or Variants,
 * which end in Track.Clip. All then gathers them by reflection, and Register hands that list to
 * Assets, so a new public field above All is registered without being listed again. Play is the
 * way in for callers that have only a clip's name: it passes the name and position to the
 * AudioService.
 */
using System.Reflection;

namespace CinderHalt.Content;

/// <summary>
/// Every clip of the game, with its length in seconds and its peak level. Data files name a clip as it is named here,
/// a variant with its number: "Chop2".
/// </summary>
public static class Sounds
{
    /// <summary>
    /// The length comes from the tune's own constants, 2 verses of 16 bars at 2.7 s each, or 86.4
    /// s. The loop therefore stays a whole number of bars when the tempo or the verse count changes
    /// there.
    /// </summary>
    public static readonly SoundClip Music = Loop("Music", ValleyTune.Length, 0.5f, ValleyTune.Play);

    public static readonly SoundClip[] StepGround = Variants(
        "StepGround",
        4,
        0.28f,
        0.3f,
        t => BodySounds.OnGround(t, 1)
    );
    public static readonly SoundClip[] StepWood = Variants("StepWood", 4, 0.28f, 0.35f, t => BodySounds.OnWood(t, 1));
    public static readonly SoundClip[] StepMetal = Variants("StepMetal", 4, 0.4f, 0.3f, t => BodySounds.OnMetal(t, 1));
    public static readonly SoundClip[] StepTile = Variants("StepTile", 4, 0.22f, 0.3f, t => BodySounds.OnTile(t, 1));
    /// <summary>
    /// The four landings reuse the step recipes with 1.8 in place of 1, in a longer clip with a
    /// higher peak: ground goes from 0.28 s at 0.3 to 0.5 s at 0.55. A change to one of those
    /// recipes is heard in both.
    /// </summary>
    public static readonly SoundClip LandGround = One("LandGround", 0.5f, 0.55f, t => BodySounds.OnGround(t, 1.8f));
    public static readonly SoundClip LandWood = One("LandWood", 0.5f, 0.6f, t => BodySounds.OnWood(t, 1.8f));
    public static readonly SoundClip LandMetal = One("LandMetal", 0.7f, 0.55f, t => BodySounds.OnMetal(t, 1.8f));
    public static readonly SoundClip LandTile = One("LandTile", 0.4f, 0.55f, t => BodySounds.OnTile(t, 1.8f));
    public static readonly SoundClip[] Ladder = Variants("Ladder", 3, 0.3f, 0.3f, BodySounds.Rung);
    public static readonly SoundClip[] Jump = Variants("Jump", 2, 0.3f, 0.2f, BodySounds.Jump);
    public static readonly SoundClip Roll = One("Roll", 0.7f, 0.3f, BodySounds.Roll);
    public static readonly SoundClip[] Hurt = Variants("Hurt", 3, 0.35f, 0.45f, BodySounds.Hurt);
    public static readonly SoundClip Eat = One("Eat", 0.9f, 0.35f, BodySounds.Eat);
    public static readonly SoundClip Drink = One("Drink", 1, 0.3f, BodySounds.Drink);

    public static readonly SoundClip[] Chop = Variants("Chop", 3, 0.5f, 0.65f, WorkSounds.Chop);
    public static readonly SoundClip[] Mine = Variants("Mine", 3, 0.6f, 0.55f, WorkSounds.Mine);
    public static readonly SoundClip[] Dig = Variants("Dig", 3, 0.7f, 0.45f, WorkSounds.Dig);
    public static readonly SoundClip[] PickUp = Variants("PickUp", 2, 0.3f, 0.25f, WorkSounds.PickUp);
    public static readonly SoundClip Craft = One("Craft", 1.2f, 0.45f, WorkSounds.Craft);
    public static readonly SoundClip[] Build = Variants("Build", 2, 0.8f, 0.6f, WorkSounds.Build);
    /// <summary>
    /// BuildingObjects gives this whole array to the placer as its destroy clips, and Upgrade as
    /// its editing clips, so the number of variants can change here alone.
    /// </summary>
    public static readonly SoundClip[] Demolish = Variants("Demolish", 2, 1, 0.6f, WorkSounds.Demolish);
    public static readonly SoundClip[] Upgrade = Variants("Upgrade", 2, 1, 0.5f, WorkSounds.Upgrade);

    public static readonly SoundClip DoorOpen = One("DoorOpen", 0.9f, 0.35f, ThingSounds.DoorOpen);
    public static readonly SoundClip DoorClose = One("DoorClose", 0.6f, 0.5f, ThingSounds.DoorClose);
    public static readonly SoundClip DoorLocked = One("DoorLocked", 0.5f, 0.35f, ThingSounds.DoorLocked);
    public static readonly SoundClip ChestOpen = One("ChestOpen", 0.7f, 0.35f, ThingSounds.ChestOpen);
    public static readonly SoundClip ChestClose = One("ChestClose", 0.45f, 0.45f, ThingSounds.ChestClose);
    public static readonly SoundClip BagOpen = One("BagOpen", 0.45f, 0.22f, ThingSounds.BagOpen);
    public static readonly SoundClip BagClose = One("BagClose", 0.35f, 0.25f, ThingSounds.BagClose);
    public static readonly SoundClip Fire = Loop("Fire", 7, 0.35f, ThingSounds.Fire);
    /// <summary>
    /// The recipe cuts the length into 4 beats, so 6.4 s gives one every 1.6 s, and a longer clip
    /// makes the pump slower.
    /// </summary>
    public static readonly SoundClip Engine = Loop("Engine", 6.4f, 0.35f, ThingSounds.Engine);
    public static readonly SoundClip Water = Loop("Water", 6, 0.25f, ThingSounds.Water);

    public static readonly SoundClip Stoke = One("Stoke", 0.9f, 0.4f, MachineSounds.Stoke);
    public static readonly SoundClip Ignite = One("Ignite", 2.2f, 0.6f, MachineSounds.Ignite);
    /// <summary>
    /// The second blow starts at 0.55 s and lasts 1.6 s, so it is over at 2.15 s; the rest of the
    /// clip leaves room for the echo.
    /// </summary>
    public static readonly SoundClip Whistle = One("Whistle", 4.2f, 0.5f, MachineSounds.Whistle);
    public static readonly SoundClip Saw = Loop("Saw", 4, 0.25f, MachineSounds.Saw);

    public static readonly SoundClip[] Swing = Variants("Swing", 3, 0.32f, 0.3f, CombatSounds.Swing);
    public static readonly SoundClip[] Hit = Variants("Hit", 3, 0.3f, 0.6f, CombatSounds.Hit);
    /// <summary>
    /// Pistol and rifle share CombatSounds.Shot, told apart by its second argument and the clip's
    /// length, and they share Reload likewise. Tune a single gun here, and both in the recipe.
    /// </summary>
    public static readonly SoundClip[] PistolShot = Variants("PistolShot", 3, 0.8f, 0.7f, t => CombatSounds.Shot(t, 1));
    public static readonly SoundClip[] RifleShot = Variants("RifleShot", 3, 1, 0.7f, t => CombatSounds.Shot(t, 1.5f));
    public static readonly SoundClip PistolReload = One("PistolReload", 1.3f, 0.35f, t => CombatSounds.Reload(t, 1));
    public static readonly SoundClip RifleReload = One("RifleReload", 1.8f, 0.4f, t => CombatSounds.Reload(t, 1.4f));
    public static readonly SoundClip[] Casing = Variants("Casing", 3, 0.4f, 0.1f, CombatSounds.Casing);

    public static readonly SoundClip ZombieGroans = Loop("ZombieGroans", 9, 0.3f, CreatureSounds.ZombieGroans);
    public static readonly SoundClip[] ZombieAttack = Variants(
        "ZombieAttack",
        3,
        0.7f,
        0.5f,
        CreatureSounds.ZombieAttack
    );
    public static readonly SoundClip[] ZombieDie = Variants("ZombieDie", 2, 1.6f, 0.5f, CreatureSounds.ZombieDie);
    public static readonly SoundClip DogGrowls = Loop("DogGrowls", 6, 0.4f, CreatureSounds.DogGrowls);
    public static readonly SoundClip[] DogBark = Variants("DogBark", 2, 0.35f, 0.5f, CreatureSounds.DogBark);
    public static readonly SoundClip DogDie = One("DogDie", 0.9f, 0.3f, CreatureSounds.DogDie);

    public static readonly SoundClip Click = One("Click", 0.1f, 0.15f, InterfaceSounds.Click);
    public static readonly SoundClip Notice = One("Notice", 1.1f, 0.12f, InterfaceSounds.Notice);
    public static readonly SoundClip Reward = One("Reward", 1.6f, 0.25f, InterfaceSounds.Reward);
    public static readonly SoundClip Death = One("Death", 3.5f, 0.35f, InterfaceSounds.Death);

    /// <summary>
    /// Static initialisers run from top to bottom, so clip fields must stand above this property:
    /// one below it would still be null and put a null in the list. An array is spread into its
    /// clips and a lone clip becomes a list of one, so Chop adds three entries and Eat one. A
    /// public static field of another type would fail the cast and stop the class from
    /// initialising. The property's own backing field is private, so the search passes over it.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        .. typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(clips => clips.GetValue(null))
            .SelectMany(clips => clips as SoundClip[] ?? [(SoundClip)clips!]),
    ];

    public static void Register()
    {
        Assets.Add("Audio", All);
        Assets.AddFile<AudioLibrary>("Configs", "Audio.json");
    }

    /// <summary>Plays a sound of the library for a template that wires one to an event; silent outside a session.</summary>
    public static void Play(string name, Vector3 position = default) =>
        ServiceLocator.Resolve<AudioService>()?.Play(name, position);

    /// <summary>
    /// The string, not the field's name, is what the clip is called, so renaming only the field
    /// leaves data files valid, while renaming the string means changing them too.
    /// </summary>
    static SoundClip One(string name, float length, float peak, Action<Track> recipe) =>
        Track.Clip(name, length, peak, recipe);

    /// <summary>
    /// Differs from One only by the loops flag. Engine and Saw space their strokes evenly over
    /// t.Length, so that the rhythm carries on across the seam.
    /// </summary>
    static SoundClip Loop(string name, float length, float peak, Action<Track> recipe) =>
        Track.Clip(name, length, peak, recipe, loops: true);

    /// <summary>
    /// Numbers start at 1 but indices at 0, so Chop[1] is "Chop2". The name is all that differs
    /// between the calls, so any difference in sound has to come from the Track that the recipe
    /// receives.
    /// </summary>
    static SoundClip[] Variants(string name, int count, float length, float peak, Action<Track> recipe) =>
        [.. Enumerable.Range(1, count).Select(number => One(name + number, length, peak, recipe))];
}
