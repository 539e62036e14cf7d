/// <summary>Locks the button on its object for a while after each click.</summary>
public class ButtonCooldown : ConnectableComponent
{
    /// <summary>Filled by the share of the cooldown that remains.</summary>
    public Image? cooldownImage;

    /// <summary>In seconds.</summary>
    public float cooldownTime = 1;

    Button button = null!;
    Routine? cooldown;

    public bool isCooldownActive { get; private set; }

    protected override void Wake()
    {
        button = Require<Button>();
        connections += button.Subscribe(BeginCooldown);
        cooldownImage?.FillAmount = 0;
    }

    protected override void OnDisabled()
    {
        // A stopped routine does not reach its own MakeReady, so without the call below the button
        // would stay locked.
        cooldown?.Stop();
        MakeReady();
    }

    void BeginCooldown()
    {
        if (!isCooldownActive)
            cooldown = StartRoutine(CoolDown());
    }

    IEnumerator<Wait> CoolDown()
    {
        (isCooldownActive, button.Interactable) = (true, false);
        // With a cooldownTime of 0 or less the body never runs, so nothing is divided by zero and
        // the button is ready again at once.
        for (var elapsed = 0f; elapsed < cooldownTime; )
        {
            elapsed += Time.Delta;
            // With a cooldownTime of 2 and 0.5 elapsed the fill is 0.75. The last step can fall
            // below 0, and MakeReady then sets it to 0.
            cooldownImage?.FillAmount = 1 - elapsed / cooldownTime;
            yield return Wait.Frame;
        }
        MakeReady();
    }

    void MakeReady()
    {
        (isCooldownActive, button.Interactable) = (false, true);
        cooldownImage?.FillAmount = 0;
    }
}
