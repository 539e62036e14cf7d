namespace Zorveld.Features.Runtime.Buildings.Part;

/// <summary>Fills in what the designer of a part left open.</summary>
public static class PartDefaults
{
    public const string PreviewMaterial = "Materials/Default_Preview";

    /// <summary>Makes sure of an identifier and of a colourless preview material.</summary>
    public static void ApplyDefaults(this BuildingPart part)
    {
        if (part.Identifier.IsNullOrEmpty())
            part.m_GeneralSettings.m_Identifier = GeneralSettings.NewId();

        if (part.m_PreviewSettings.m_Material is { } material)
            material.Color = Color.White with { A = material.Color.A };
        else
            part.m_PreviewSettings.m_Material = Assets.Find<Material>(PreviewMaterial)?.Copy();
    }

    /// <summary>Takes the model bounds from what the part shows.</summary>
    public static void GenerateModelBounds(this BuildingPart part)
    {
        part.m_ModelSettings.m_ModelBounds = MathExtension.GetBounds(part.SceneObject);
        Log.Info("<b>Zorveld</b> Building model bounds have been generated.");
    }
}
