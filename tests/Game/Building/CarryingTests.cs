/*
 * Plays through a building site that needs carried resources, from the first delivery to the
 * finished part. Carrier makes the player and the site's display, Fetch picks up one thing and
 * Deliver walks to the site and hands one over, all through the interaction key. Progress is kept
 * in the part's properties, which is how it outlasts a restart. Since a restart clears the scene,
 * the carrier has to be made again after it.
 */
using CinderHalt.Content;
using Zorveld.Packages.Addons.AdvancedBuilding;

namespace CinderHalt.Tests;

public class CarryingTests : BuildingFixture
{
    [Fact]
    public void ASiteTakesOneCarriedThingAtATimeOverARestartUntilItIsAWall()
    {
        // The fixture keeps Refit over the restart, so the loaded site also gets its requirements.
        // Wood is listed twice, which the display gathers into "1/2".
        Refit = part =>
            part.SceneObject.Add(
                new BuildableObject
                {
                    m_RequiredResources =
                    [
                        .. new[] { "Wood", "Wood", "Stone" }.Select(type => new BuildableObject.RequiredResource
                        {
                            m_ResourceType = type,
                            m_Meshes = [part.GetInChildren<MeshRenderer>()!],
                        }),
                    ],
                }
            );
        var (carrier, keys) = (Carrier(), new Driver(Host).Step());
        var site = Place(0, 0, 10);
        Fetch("Wood", keys);
        // Stone is refused while wood is being carried, as only one type fits at a time.
        var refused = Fetch("Stone", keys);
        Assert.Equal((1, false), (carrier.CarriableCount, refused.IsCarried));

        Deliver(keys);
        Assert.Equal(["Wood|True", "Wood|False", "Stone|False"], site.m_Properties);
        Assert.Equal(["1/2", "0/1"], keys.Texts);

        // An abrupt end gives no chance of a last save, so the delivery must already be on disk.
        Host.Restart(abruptly: true);
        carrier = Carrier();
        site = Assert.Single(keys.Step().Parts);
        Fetch("Wood", keys);
        Fetch("Wood", keys);
        // Two wood are carried but one is still wanted, so the second press leaves one in the arms
        // and the site still waiting.
        Deliver(keys).Press(Key.E);
        Assert.Equal((BuildingPart.StateType.QUEUE, 1), (site.m_State, carrier.CarriableCount));

        carrier.Transform.Position = new(-20, 1, 0);
        // Lets go of the spare wood away from the site, as the stone would be refused otherwise.
        keys.Press(Key.G);
        Fetch("Stone", keys);
        Deliver(keys);
        Assert.Equal((BuildingPart.StateType.PLACED, null), (site.m_State, site.Get<BuildableObject>()));
    }

    static CarriableObject Thing(string type) =>
        new SceneObject(type, new RigidBody { Kinematic = true }, new SphereCollider { Radius = 0.1f }).Add(
            new CarriableObject { m_CarriableType = type }
        );

    static CarriableController Carrier()
    {
        var body = new SceneObject("Carrier", new InteractionController { m_InteractionLayer = LayerMask.All });
        // Two places for each type, so up to two of a kind can be carried.
        CarriableSettings Arms(string type) =>
            new(type, [new(body.Transform, Thing(type)), new(body.Transform, Thing(type))]);
        var carrier = body.Add(new CarriableController { m_Carriables = [Arms("Wood"), Arms("Stone")] });
        Scene.Add(body);

        var row = Ui.Row();
        row.Carrying(
            new BuildableObjectUI
            {
                m_CanvasGroup = row.SceneObject.Add<UiGroup>(),
                m_RectTransform = Ui.Stack(),
                m_Container = row,
                m_Slot = new("Slot", Slot),
            }
        );
        Scene.Add(Ui.Part("Canvas", new Canvas()).Holding(row).SceneObject);
        return carrier;
    }

    static SceneObject Slot()
    {
        var amount = Ui.Text();
        return Ui.Row(amount)
            .Carrying(new UIResourceSlot { m_IconImage = Ui.Icon(null), m_AmountText = amount })
            .SceneObject;
    }

    static CarriableObject Fetch(string type, Driver keys)
    {
        // The frame number gives each fetch a spot of its own, so things left behind by an earlier
        // one are not picked up instead.
        var place = new Vector3(5 * Time.Frame, 1, 0);
        CarriableController.Instance!.Transform.Position = place;
        var thing = Scene.Add(Thing(type).SceneObject.At(place + Vector3.Forward)).Require<CarriableObject>();
        keys.Press(Key.E);
        return thing;
    }

    static Driver Deliver(Driver keys)
    {
        // Stands 1.5 m short of the site, which the test put at z 10.
        CarriableController.Instance!.Transform.Position = new(0, 0.5f, 8.5f);
        return keys.Press(Key.E).Wait(0.3f);
    }
}
