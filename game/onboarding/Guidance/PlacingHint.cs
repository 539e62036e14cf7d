/// <summary>While a part is being placed, points at the confirm button or, where it cannot stand, at the look zone.</summary>
public sealed class PlacingHint : StepHint
{
    /// <summary>Whether this is the hint for a good place or the one for a bad place.</summary>
    public bool fits = true;

    public override UiRect? Locate(TaskRuntime ctx) =>
        BuildingPlacer.Instance is { m_BuildMode: BuildingPlacer.BuildMode.PLACE } placer && placer.CanPlacing == fits
            ? IfUsable(fits ? Hud?.buildValidateBtn : Hud?.touchZone)
            : null;
}
