/*
 * Builds four clips for a firearm from its hold settings and wires the upper-body states that play
 * them. The constructor makes an aimed and a carried pose, and the aim, fire and reload clips all
 * begin from the same aimed pose, so they join without a jump. AddTo leads from free arms to
 * carrying and aiming, and lets a shot or a reload cut in from any state and come back through
 * Ready. The states hold the pistol's clips, which ToOverrideSet swaps for those of another
 * firearm.
 */
using static CinderHalt.Content.Side;
using static CinderHalt.Content.Stances;

namespace CinderHalt.Content;

/// <summary>Carrying, aiming, firing and reloading one firearm. The graph plays the pistol's; a set overrides them.</summary>
public sealed class FirearmClips
{
    const string Carrying = "Firearm.Carry";
    const string Aiming = "Firearm.Aim";
    const string Firing = "Firearm.Fire";
    const string Reloading = "Firearm.Reload";

    /// <summary>After a shot the firearm stays up for one loop of the aim, ready for the next.</summary>
    const string Ready = "Firearm.Ready";

    /// <summary>
    /// Where the left hand fetches a magazine, measured on the body and not on the firearm. It must
    /// stay above the two firearms, whose constructors read it while static fields are being set.
    /// </summary>
    static readonly Vector3 pouch = new(-0.24f, 1, 0.08f);

    /// <summary>
    /// Also the key for overrides: the graph holds these very clips, and other sets are matched
    /// against them.
    /// </summary>
    public static readonly FirearmClips Pistol = new(
        "Pistol",
        reloadSeconds: 1.3f,
        new()
        {
            Stance = Stand.Torso(lean: 7, twist: 14).Shoulder(Both, up: 5, forward: 10).Gaze(4).Head(tilt: 5),
            Raised = new(0.14f, 1.48f, 0.55f),
            Lowered = new(0.1f, 1.12f, 0.38f),
            LoweredTurn = Rotation.Euler(38, -10, 0),
            Support = (new(-0.035f, -0.025f, 0.005f), Vector3.Up, new(0.5f, 0, 0.85f)),
            Magazine = new(-0.01f, -0.1f, -0.02f),
            Bolt = new(-0.03f, 0.1f, 0),
            Kick = (0.07f, 20),
        }
    );

    /// <summary>
    /// Held closer and with the torso turned further than the pistol; its kick pushes back less and
    /// climbs far less.
    /// </summary>
    public static readonly FirearmClips Rifle = new(
        "Rifle",
        reloadSeconds: 1.8f,
        new()
        {
            Stance = Stand.Torso(lean: 8, twist: 36).Shoulder(Right, up: 8, forward: 14).Gaze(6).Head(tilt: 12),
            Raised = new(0.2f, 1.44f, 0.32f),
            Lowered = new(0.2f, 1.14f, 0.22f),
            LoweredTurn = Rotation.Euler(20, -42, 0),
            Support = (new(-0.005f, 0.035f, 0.27f), new(-0.3f, 0.2f, 0.93f), new(0.75f, 0.55f, 0.15f)),
            Magazine = new(-0.02f, -0.1f, 0.17f),
            Bolt = new(-0.05f, 0.1f, 0.1f),
            Kick = (0.045f, 4),
        }
    );

    /// <summary>
    /// The carried pose starts from a plain stance of its own, so changing the hold's Stance
    /// affects aiming, firing and the kick but not carrying.
    /// </summary>
    FirearmClips(string name, float reloadSeconds, FirearmHold hold)
    {
        var aimed = hold.InBothHands(hold.Stance, hold.Raised, Quaternion.Identity);
        var carried = hold.InBothHands(Stand.Torso(lean: 5, twist: 12).Gaze(3), hold.Lowered, hold.LoweredTurn);
        Carry = Held($"{name} Carry", 3.2f, carried);
        Aim = Held($"{name} Aim", 1.6f, aimed);
        Fire = BuildFire($"{name} Fire", hold, aimed);
        Reload = BuildReload($"{name} Reload", reloadSeconds, hold, aimed);
    }

    public AnimationClip Carry { get; }
    public AnimationClip Aim { get; }
    public AnimationClip Fire { get; }
    public AnimationClip Reload { get; }

    /// <summary>
    /// Needs the ArmsFree state to be in the upper layer already, since Find has to return it. The
    /// armed states may name each other before they are added.
    /// </summary>
    public static void AddTo(AnimatorGraph graph)
    {
        var (upper, trigger) = (graph.Upper, When.On(CombatAnimation.Shoot));
        var (aims, rests) = (When.On(CombatAnimation.Aim), When.Off(CombatAnimation.Aim));

        upper.Find(PlayerGraph.ArmsFree)!.To(Carrying, 0.2f, When.On(CombatAnimation.IsEquippedWeapon));
        Armed(Carrying, Pistol.Carry).To(Aiming, 0.15f, aims);
        Armed(Aiming, Pistol.Aim).To(Carrying, 0.25f, rests);
        // Plays the same clip as Aiming, so an override changes both. It goes to Aiming if the aim
        // is on, or else lowers the firearm once the loop is over.
        Armed(Ready, Pistol.Aim).To(Aiming, 0.15f, aims).Then(Carrying, 0.35f);
        // A tap of the trigger still plays the whole kick.
        Armed(Firing, Pistol.Fire)
            .SpeedFrom(CombatAnimation.RecoilSpeed)
            .Then(Ready, 0.06f, at: 0.9f, When.Off(CombatAnimation.Shoot));
        // The parameter ends this state, not the clip, so the reload lasts as long as the game
        // says it does.
        Armed(Reloading, Pistol.Reload).To(Ready, 0.15f, When.Off(CombatAnimation.IsReloading));
        upper.FromAny(Reloading, 0.12f, When.Triggered(CombatAnimation.Reload));
        // Without a fade, as the shot leaves at once and its flash must be at a raised muzzle.
        upper.FromAny(Firing, 0, trigger, When.Off(CombatAnimation.IsReloading));

        // Gives each armed state its way out to free arms when the weapon is put away, then
        // returns it for the caller to add more.
        AnimatorState Armed(string state, AnimationClip clip) =>
            upper.Add(state, clip).To(PlayerGraph.ArmsFree, 0.15f, When.Off(CombatAnimation.IsEquippedWeapon));
    }

    /// <summary>
    /// Works by pairing each pistol clip with this firearm's own. A new armed state that plays some
    /// other clip would need its own pair here.
    /// </summary>
    public AnimatorGraph ToOverrideSet(string name) =>
        PlayerGraph.Default.WithOverrides(
            name,
            (Pistol.Carry, Carry),
            (Pistol.Aim, Aim),
            (Pistol.Fire, Fire),
            (Pistol.Reload, Reload)
        );

    /// <summary>
    /// Breathes once a loop, so every 3.2 s when carrying and, faster, every 1.6 s when aiming.
    /// </summary>
    static AnimationClip Held(string name, float seconds, Pose pose) =>
        Clip.Loop(name, seconds, pose).Throughout(WalkClips.Breathe).Bake();

    /// <summary>One second long, so that its speed is the number of shots a second.</summary>
    static AnimationClip BuildFire(string name, FirearmHold hold, Pose aimed)
    {
        // The firearm goes back by the first number, up by 0.4 of it, and tips up by the second in
        // degrees. The pistol moves from (0.14, 1.48, 0.55) to (0.14, 1.508, 0.48).
        var (back, climb) = hold.Kick;
        var kicked = hold.InBothHands(
            hold.Stance.Nudge((int)HumanBone.Chest, pitch: -4),
            hold.Raised + new Vector3(0, back * 0.4f, -back),
            Rotation.Euler(-climb, 0, 0)
        );
        // The event at 0 fires the shot as each loop starts, so at a speed of 5 there is one every
        // 0.2 s. The pose is back on aim by 0.9, where the state may also be left.
        return Clip.Loop(name, 1, aimed)
            .Key(0.25f, kicked, Timing.Settle)
            .Key(0.9f, aimed)
            .Event(0, nameof(WeaponShooter.Shoot))
            .Bake();
    }

    /// <summary>In time with its sound: the magazine is home just before half way, and then the bolt is worked.</summary>
    static AnimationClip BuildReload(string name, float seconds, FirearmHold hold, Pose aimed)
    {
        // Where the tipped firearm is during the reload, the same for both weapons. The right hand
        // keeps it there while the left does the work.
        var (at, turn) = (new Vector3(0.19f, 1.3f, 0.31f), Rotation.Euler(-32, -22, -24));
        var busy = Stand.Torso(lean: 7, twist: 14).Gaze(22);
        var tipped = FirearmHold.InRightHand(busy, at, turn);
        // Straight down as the firearm sees it, so the magazine leaves along its own well even
        // though the firearm is tilted.
        var below = hold.Magazine + Vector3.Down * 0.14f;
        // Key times are shares of the length, so the order survives a change of seconds. The
        // magazine is home at 0.46, which is 0.598 s for the pistol and 0.828 s for the rifle. The
        // bolt is then drawn back 0.11 between 0.64 and 0.76.
        return Clip.Once(name, aimed)
            .Key(0.09f * seconds, Touching(hold.Magazine))
            .Key(0.16f * seconds, Touching(below), Timing.Strike)
            .Key(
                0.28f * seconds,
                tipped.Torso(twist: 0).Gaze(28, turn: -12).Grip(Left, pouch, Vector3.Forward, Vector3.Down)
            )
            .Key(0.4f * seconds, Touching(below))
            .Key(0.46f * seconds, Touching(hold.Magazine), Timing.Strike)
            .Key(0.64f * seconds, Touching(hold.Bolt + Vector3.Forward * 0.05f))
            .Key(0.76f * seconds, Touching(hold.Bolt + Vector3.Back * 0.06f), Timing.Strike)
            .Key(seconds, aimed)
            .Bake();

        // Takes a point on the firearm and turns and shifts it into the body's space, so the left
        // hand lands on the part however the firearm is tipped.
        Pose Touching(Vector3 point) =>
            tipped.Grip(Left, at + turn * point, turn * Vector3.Up, turn * new Vector3(0.7f, 0, 0.7f));
    }
}
