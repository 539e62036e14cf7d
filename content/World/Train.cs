namespace CinderHalt.Content;

/// <summary>Brings the engine at the halt to life: its firebox, the door to stoke it through, and its fire.</summary>
static class Train
{
    /// <summary>These prefix save keys, so they must never change.</summary>
    const string EngineId = "engine",
        FireboxId = "firebox";

    const float StokingReach = 3.2f;

    /// <summary>How far the door's solid stands out of the boiler's, which is coarser than its drawing.</summary>
    const float GrateProud = 0.15f;

    /// <summary>Fits the engine out, and gives the objects that must wake after the session's.</summary>
    public static SceneObject Build(ValleyScene valley)
    {
        var firebox = new TrankView { id = FireboxId };
        var fire = Fire();
        valley.Engine.WithChildren(fire.SceneObject, Kindling(firebox));
        return new SceneObject("Train").WithChildren(new SceneObject("Firebox", firebox), Door(firebox, fire));
    }

    static SceneObject Door(TrankView firebox, RunningEffects fire)
    {
        var view = new EngineInteractableView
        {
            id = EngineId,
            Trank = firebox,
            particle = fire,
            range = 15,
            interactiveIcon = Icons.Flame,
        };
        view.SetInteractDistance(StokingReach);
        var sound = Effects.Loop(Sounds.Engine, volume: 0.9f, range: 40);
        sound.Enabled = false;
        var grate = SteamEngineModel.Grate;
        // It stands proud of the boiler's solid, so that the view meets the door before the boiler.
        var reach = BoxCollider.Filling(grate.Bounds);
        reach.Size += new Vector3(0, 0, GrateProud * 2);
        var door = new SceneObject("Engine", new MeshRenderer(grate), reach, sound, view);
        return Valley.Firebox.Hold(door).OnLayer(Layers.Interactable);
    }

    static RunningEffects Fire()
    {
        var mouth = SteamEngineModel.Firehole + Vector3.Right * 0.1f;
        return Effects.Running(
            [
                Effects.Glowing(SteamEngineModel.Embers),
                Effects.Firelight(range: 9).At(mouth + Vector3.Right * 0.7f),
                Fires.Flames(size: 0.45f, lightRange: 2).At(mouth - Vector3.Up * 0.2f),
            ],
            Fires.Smoke(size: 3.2f, rise: 1.4f).At(SteamEngineModel.ChimneyTop),
            new SceneObject("Cinders", Effects.Sparks(speed: 3, rate: 5)).At(SteamEngineModel.ChimneyTop),
            Drain(side: 1, speed: 0.5f, size: 0.8f, rate: 4).SceneObject
        );
    }

    static SceneObject Kindling(TrankView firebox)
    {
        var kindling = new EngineKindling
        {
            firebox = firebox,
            firstTime = new SceneObject("First lighting").Add(StepBack()),
            flare = Placed(Effects.Sparks(speed: 3, burst: 40), SteamEngineModel.Firehole),
            blast =
            [
                Placed(Effects.Sparks(speed: 8, rate: 45), SteamEngineModel.ChimneyTop),
                Placed(Effects.Steam(new(0, 6, 0), size: 3.6f, rate: 14), SteamEngineModel.ChimneyTop),
                Placed(Effects.Steam(new(0.6f, 4, 0), size: 1.1f, rate: 30), SteamEngineModel.WhistleTop),
                Placed(Effects.Steam(new(2.4f, 0.2f, 1.2f), size: 1.3f, rate: 18), SteamEngineModel.BlowDown),
                Drain(side: 1, speed: 3.2f, size: 2, rate: 22),
                Drain(side: -1, speed: 3.2f, size: 2, rate: 22),
            ],
        };
        kindling.flare.Velocity = new(2.2f, 1.2f, 0);
        return new SceneObject("Kindling", kindling).WithChildren([
            kindling.firstTime.SceneObject,
            kindling.flare.SceneObject,
            .. kindling.blast.Select(jet => jet.SceneObject),
        ]);
    }

    /// <summary>From the door the chimney is out of sight, so the camera draws back to show the whole engine.</summary>
    static TimelinePlayer StepBack()
    {
        return new()
        {
            blendSeconds = 0.9f,
            shots = [new(Seconds: 4, From: Above(3, -1.5f, 1.8f), To: Above(8, -2, 2), LookAt: Above(1, 8, 3))],
        };

        static Vector3 Above(float east, float north, float height) => Place.Halt.At(east, north) + Vector3.Up * height;
    }

    static ParticleEmitter Drain(int side, float speed, float size, float rate) =>
        Placed(
            Effects.Steam(new(side * speed, 0, speed * 0.3f), size, rate),
            SteamEngineModel.DrainCock * new Vector3(side, 1, 1)
        );

    static ParticleEmitter Placed(ParticleEmitter emitter, Vector3 position) =>
        new SceneObject("Particles").At(position).Add(emitter);
}
