namespace CinderHalt.Content;

/// <summary>The valley's two living people, and their data: what they say and what they ask for.</summary>
public static class Residents
{
    const float TalkingDistance = 2.6f;

    public static void Register()
    {
        Assets.AddFile<TaskConfig>(GameConfigs.Folder, "Tasks.json");
        Assets.AddFile<DialogConfig>(GameConfigs.Folder, "Dialogs.json");
    }

    /// <summary>They stay out of the map's list and its chunks, so that a task can always point the way to them.</summary>
    public static List<DialogInteractable> AddTo(ValleyScene valley)
    {
        return [Settle(Stationmaster.Build(), Place.Halt), Settle(Trapper.Build(), Place.Millpond)];

        DialogInteractable Settle(DialogInteractable resident, Place home)
        {
            valley.Add(home.Spot(Mark.Resident).Hold(resident.SceneObject));
            return resident;
        }
    }

    /// <param name="name">Also begins the names of the dialogs for thanking and for having no task.</param>
    /// <param name="offers">The names of the dialogs that end in a task.</param>
    internal static DialogInteractable Build(string name, string id, Mesh body, AnimatorGraph graph, string[] offers)
    {
        var figure = new SceneObject(
            name,
            new CapsuleCollider
            {
                Center = Vector3.Up,
                Radius = 0.35f,
                Height = 2,
            }
        ).OnLayer(Layers.Interactable);
        var animator = HumanRig.AddTo(figure, body, graph);
        var view = ConversationView.Build().Under(figure);
        var resident = new DialogInteractable
        {
            id = id,
            nameKey = id,
            dialogs = [.. offers.Select(Assets.Get<DialogConfig>)],
            thanksDialog = Assets.Get<DialogConfig>(name + "Thanks"),
            haventTasksDialog = Assets.Get<DialogConfig>(name + "Later"),
            animator = animator,
            interactiveIcon = Icons.Chat,
        };
        resident.SetInteractDistance(TalkingDistance);
        resident.OnInteractedEvent.Wire(() => animator.SetTrigger(TalkClips.Greet));
        resident.OnInteractedEvent.Wire(() => view.SetActive(true));
        return figure.Add(resident);
    }
}
