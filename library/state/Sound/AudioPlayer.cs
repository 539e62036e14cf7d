// The button operations. In spite of their names they play nothing: the game's sounds belong to its audio service.
public static partial class AudioPlayer
{
    const string ClickClip = "Audio/Click";

    public static void OnClickWithSound(
        this Button? btn,
        Action? reaction,
        string clipPatch = ClickClip,
        bool clearCollbacks = true
    ) => btn.OnClick(reaction, clearCollbacks);

    public static IDisposable? SubscribeWithSound(
        this Button? btn,
        Action? reaction,
        string clipPatch = ClickClip,
        bool clearCollbacks = true
    ) => btn.Subscribe(reaction);
}
