/*
 * Defines the three crafting stations as furnishing designs. Stand gives a design its body and
 * collision box, while Fit adds the BanchView that holds the recipes and hangs a BenchLook beneath
 * the part. Sawing, Grilling and Smelting each supply that look through the shared Look method,
 * and in play BenchLook reads the BanchView to switch effects, wheels and displayed items.
 * Positions are written in the coordinates of the undrawn turn, so the body, the wheels and the
 * look must all be given the same AboutTurn.
 */
namespace CinderHalt.Content;

/// <summary>The sawbench, the grill and the furnace as building parts.</summary>
static class Benches
{
    const float Reach = 2.4f;

    /// <summary>Turns a model, which is drawn as it is seen, to the front that parts have.</summary>
    const float AboutTurn = 180;

    public static FurnishingDesign Sawbench =>
        new(
            "sawbench",
            m => Stand(m, BenchModels.Sawbench, new(1.9f, BenchModels.TableHeight, 0.8f), Surfaces.Wood),
            ("Wood", 6),
            ("Stone", 4)
        )
        {
            // The wheels are not part of the body mesh. AddWheels draws them for the design and
            // Sawing builds the ones that spin, both from the same axle positions, so a wheel
            // added to one belongs in the other.
            MovingPieces = AddWheels,
            Fit = part => Fit(part, Icons.Saw, needFuel: false, Sawing(), "SawPlank"),
        };

    public static FurnishingDesign Grill =>
        new(
            "grill",
            m => Stand(m, BenchModels.Grill, new(1.15f, BenchModels.GrateHeight, 0.85f), Surfaces.Tile),
            ("Stone", 6),
            ("Wood", 2)
        )
        {
            Fit = part => Fit(part, Icons.Food, needFuel: true, Grilling(), "GrillMeat", "BoilWater"),
        };

    public static FurnishingDesign Furnace =>
        new(
            "furnace",
            m => Stand(m, BenchModels.Furnace, new(1.25f, 1.7f, 1.4f), Surfaces.Tile),
            ("Stone", 12),
            ("Coal", 2)
        )
        {
            IsUnique = true,
            Fit = part =>
                Fit(part, Icons.Flame, needFuel: true, Smelting(), "FireBrick", "SmeltOre", "SmeltScrap", "CastGear"),
        };

    /// <summary>
    /// The half turn covers the mesh and not the box, whose size is given in the part's own axes.
    /// </summary>
    static void Stand(PropBuilder m, Mesh body, Vector3 solid, string surface)
    {
        m.Solid(0, 0, 0, solid.X, solid.Y, solid.Z, surface);
        using (m.At(0, 0, 0, AboutTurn))
            m.Add(body);
    }

    /// <summary>
    /// The outer turn lasts until the method ends, while each inner placement ends with its
    /// statement, so the flywheel's axle is not measured from the blade's.
    /// </summary>
    static void AddWheels(MeshBuilder m)
    {
        using var _ = m.At(0, 0, 0, AboutTurn);
        using (m.At(BenchModels.SawAxle))
            m.Add(BenchModels.SawBlade);
        using (m.At(BenchModels.FlywheelAxle))
            m.Add(BenchModels.Flywheel);
    }

    /// <summary>
    /// Recipes are fetched by name as the part is fitted, so they must be obtainable from Assets by
    /// then. The order of the names is the order of the bench's list.
    /// </summary>
    static void Fit(BuildingPart part, Sprite icon, bool needFuel, BenchLook look, params string[] recipes)
    {
        var bench = new BanchView
        {
            benchName = part.m_GeneralSettings.m_Name,
            needFuel = needFuel,
            receipts = [.. recipes.Select(Assets.Get<ReceiptConfig>)],
            interactiveIcon = icon,
        };
        bench.SetInteractDistance(Reach);
        // The look goes under the object that carries both the BanchView and the BuildingPart,
        // because BenchLook searches its parents for them when it wakes.
        part.SceneObject.With(bench)
            .WithChildren(look.SceneObject.Turned(AboutTurn), Demolition.Spilling(new SpillBenchContents()));
    }

    static BenchLook Sawing()
    {
        var dust = new ParticleEmitter
        {
            Rate = 40,
            Lifetime = 0.6f,
            Velocity = new(0.9f, 1.7f, -0.3f),
            Scatter = 0.6f,
            Acceleration = new(0, -7, 0),
            StartSize = 0.05f,
            EndSize = 0.025f,
            StartColor = Palette.CutWood,
            EndColor = Palette.CutWood,
        };
        // Places on the table are offsets from the middle of its top: the material lies 0.5 to the
        // left, the product 0.66 to the right, and the dust rises between them.
        var table = Vector3.Up * BenchModels.TableHeight;
        var look = Look(
            Effects.Running(
                [Heard(Sounds.Saw)],
                new SceneObject("Sawdust", dust).At(table + new Vector3(-0.15f, 0.15f, 0))
            ),
            materialAt: table + Vector3.Left * 0.5f,
            productAt: table + new Vector3(0.66f, 0, -0.05f)
        );
        // Set after the look exists, because each wheel is made as a child of it.
        look.movers =
        [
            Spinning(look, BenchModels.SawBlade, BenchModels.SawAxle, speed: 820),
            Spinning(look, BenchModels.Flywheel, BenchModels.FlywheelAxle, speed: 230),
        ];
        return look;
    }

    static BenchLook Grilling() =>
        Look(
            Effects.Running(
                [
                    Effects.Glowing(BenchModels.GrillEmbers),
                    Fires.Flames(size: 0.34f, lightRange: 4).At(-0.16f, 0.56f, 0),
                    Heard(Sounds.Fire),
                ],
                Fires.Smoke(size: 0.6f, rise: 0.4f).At(0.1f, 1, 0)
            ),
            materialAt: new(0.22f, BenchModels.GrateHeight, -0.05f),
            productAt: BenchModels.GrillShelf
        );

    /// <summary>
    /// The furnace passes no place for its material, so BenchLook gets a null materialView and
    /// shows just the product in the mould.
    /// </summary>
    static BenchLook Smelting() =>
        Look(
            Effects.Running(
                [
                    Effects.Glowing(BenchModels.FurnaceEmbers),
                    Fires
                        .Flames(size: 0.32f, lightRange: 4.5f)
                        .At(BenchModels.FurnaceMouth + new Vector3(0, -0.16f, -0.08f)),
                    Heard(Sounds.Fire),
                ],
                Fires.Smoke(size: 1.3f, rise: 0.7f).At(BenchModels.FurnaceChimney),
                new SceneObject("Sparks", Effects.Sparks(speed: 1.6f, rate: 6)).At(BenchModels.FurnaceChimney)
            ),
            materialAt: null,
            productAt: BenchModels.FurnaceMould
        );

    /// <summary>
    /// Whatever is built here has to start switched off. BenchLook skips its update while the state
    /// equals the default, so on an idle bench it would not hide an item that began visible.
    /// </summary>
    static BenchLook Look(RunningEffects effects, Vector3? materialAt, Vector3 productAt)
    {
        var root = new SceneObject("Look").WithChildren(effects.SceneObject);
        return root.Add(
            new BenchLook
            {
                effects = effects,
                materialView = materialAt is { } place ? ItemAt(place) : null,
                productView = ItemAt(productAt),
            }
        );

        // The wood is there to give the renderer a mesh; BenchLook swaps in the real item's mesh
        // when it shows one.
        MeshRenderer ItemAt(Vector3 position) =>
            new SceneObject("Item")
                .Inactive()
                .At(position)
                .Under(root)
                .Add(new MeshRenderer(DropTemplates.Lying("Wood")) { CastsShadows = false });
    }

    /// <summary>
    /// The speed is negated, so a positive argument such as 820 becomes -820 about the wheel's z
    /// axis. The rotation starts disabled and BenchLook enables it while the bench works.
    /// </summary>
    static Generic_SimpleRotate Spinning(BenchLook look, Mesh wheel, Vector3 axle, float speed) =>
        new SceneObject("Wheel", new MeshRenderer(wheel) { CastsShadows = false })
            .At(axle)
            .Under(look)
            .Add(
                new Generic_SimpleRotate
                {
                    rotZ = true,
                    rotZSpeed = -speed,
                    Enabled = false,
                }
            );

    /// <summary>
    /// Callers put this among the objects that are switched on with the work, and the loop plays on
    /// being enabled, so it starts and stops with the bench.
    /// </summary>
    static SceneObject Heard(SoundClip loop) =>
        new("Sound", Effects.Loop(loop, volume: 0.5f, range: 16), new AmbientSound());
}
