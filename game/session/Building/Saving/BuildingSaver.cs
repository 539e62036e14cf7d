using System.Diagnostics;

namespace Zorveld.Features.Runtime.Buildings;

/// <summary>
/// Keeps the placed parts in a text file. What they cost, or give back when pulled down, is saved at once, so the file
/// is written at the end of every frame in which a part has changed, in the same write as those: a crash must leave a
/// part and what was paid for it, or given back, in agreement.
/// </summary>
public sealed class BuildingSaver : ConnectableComponent
{
    const float FrameSeconds = 0.0167f;

    /// <summary>Metres from the origin, far past the map's edge, beyond which a saved part cannot be.</summary>
    const float FarthestPlace = 100_000;

    /// <summary>Degrees; a part is never turned more than a few times round.</summary>
    const float LargestAngle = 100_000;

    const float SmallestScale = 0.01f;
    const float LargestScale = 100;

    static readonly PerRun<BuildingSaver?> instance = new();

    /// <summary>Spreads loading over several frames.</summary>
    public bool m_LoadAsync;

    /// <summary>A frame's length divided by this is the seconds of loading done in one frame.</summary>
    public float m_LoadAsyncLimit = FrameSeconds;

    /// <summary>Also saves at a fixed interval.</summary>
    public bool m_UseAutoSaver;

    /// <summary>In seconds.</summary>
    public float m_AutoSaverInterval = 60;

    /// <summary>A file to use in place of the scene's own.</summary>
    public string CustomPath = "";

    public readonly EventList OnStartSaveEvent = new();
    public readonly EventList<BuildingPart[]> OnEndingSaveEvent = new();
    public readonly EventList OnStartLoadingEvent = new();

    /// <summary>Raised with the parts that were placed and the milliseconds that it took.</summary>
    public readonly EventList<BuildingPart[], long> OnEndingLoadingEvent = new();

    /// <summary>The identifiers in each file that has been asked about since it was last written.</summary>
    readonly Dictionary<string, HashSet<string>> identifiersByPath = [];
    float m_TimerAutoSave;
    bool m_IsSaving;
    bool m_IsLoading;
    bool hasStarted;
    bool hasChanges;

    public static BuildingSaver? Instance => instance.Value.IfAlive();

    public bool LoadBuildingAtStart { get; set; } = true;
    public bool SaveBuildingAtExit { get; set; } = true;
    public bool IsLoaded { get; set; }

    public string GetSavePath => CustomPath.IsNullOrEmpty() ? DefaultPath : CustomPath;

    string DefaultPath => field ??= DataFolder.PathOf($"data_{Scene.Name.Replace(" ", "")}_save.txt");

    public void ForceSave(string? path = null) => Save(path ?? GetSavePath);

    public void ForceLoad(string? path = null) => StartRoutine(Load(path ?? GetSavePath));

    public void ForceDelete(string? path = null)
    {
        path ??= GetSavePath;
        identifiersByPath.Remove(path);
        if (DataFolder.Exists(path))
            DataFolder.Delete(path);
    }

    public bool HasBuildingWithIdentifier(string identifier, string? path = null)
    {
        path ??= GetSavePath;
        if (!identifiersByPath.TryGetValue(path, out var identifiers))
            identifiersByPath[path] = identifiers = IdentifiersIn(TryRead(path, "Error reading save file: "));
        return identifiers.Contains(identifier);
    }

    /// <summary>Replaces the file with the parts that stand now; without any, there is no file.</summary>
    public void Save(string path)
    {
        if (m_IsSaving || m_IsLoading || BuildingManager.Instance is not { } manager)
            return;

        m_IsSaving = true;
        OnStartSaveEvent.Invoke();
        var parts = manager.m_RegisteredBuildingParts.Where(part => RecordOf(part) is not null).ToArray();
        Write(path, new SaveData { Data = [.. parts.Select(RecordOf)] });
        if (parts.Length > 0)
            Log.Info($"<b>Zorveld</b> Saved {parts.Length} Building Parts.");
        OnEndingSaveEvent.Invoke(parts);
        m_IsSaving = false;
    }

    public IEnumerator<Wait> Load(string path)
    {
        if (m_IsLoading || !DataFolder.Exists(path))
            yield break;

        m_IsLoading = true;
        var total = Stopwatch.StartNew();
        OnStartLoadingEvent.Invoke();
        if (TryRead(path, "Error parsing data: ") is { } file)
        {
            List<BuildingPart> loaded = [];
            var thisFrame = Stopwatch.StartNew();
            foreach (var entry in file.Data.OfType<SaveSettings>())
            {
                if (Restore(entry) is { } part)
                    loaded.Add(part);
                if (!m_LoadAsync || thisFrame.Elapsed.TotalSeconds <= FrameSeconds / m_LoadAsyncLimit)
                    continue;
                yield return Wait.Frame;
                thisFrame.Restart();
            }
            EndLoading([.. loaded], total.Elapsed);
        }
        m_IsLoading = false;
    }

    protected override void Wake() => instance.Value = this;

    protected override void Start()
    {
        hasStarted = true;
        m_TimerAutoSave = m_AutoSaverInterval;
        if (LoadBuildingAtStart)
            ForceLoad();
        connections += BuildingManager.Instance?.OnChangedBuildingPartEvent.Subscribe(NoteChange);
        connections += DataFolder.Committing.Subscribe(SaveChanges);
    }

    protected override void Update()
    {
        if (!m_UseAutoSaver)
            return;
        if (m_TimerAutoSave > 0)
            m_TimerAutoSave -= Time.Delta;
        else
            (hasChanges, m_TimerAutoSave) = (true, m_AutoSaverInterval);
    }

    // After the frame's destruction, so that a part pulled down in it has gone, and its refund been dropped.
    void SaveChanges()
    {
        if (!hasChanges || m_IsLoading || !this.IsAlive())
            return;
        hasChanges = false;
        ForceSave();
    }

    // Before the start nothing has been loaded, and saving would wipe the file.
    protected override void OnPause(bool paused)
    {
        if (paused && hasStarted)
            ForceSave();
    }

    protected override void OnQuit()
    {
        if (SaveBuildingAtExit && hasStarted)
            ForceSave();
    }

    /// <summary>A part that is being moved counts as standing where it was lifted; any other preview, not at all.</summary>
    static SaveSettings? RecordOf(BuildingPart part) =>
        part.m_State != BuildingPart.StateType.PREVIEW ? part.GetSaveData()
        : BuildingPlacer.Instance is { } placer && placer.GetCurrentPreview == part ? placer.LiftedPart
        : null;

    static HashSet<string> IdentifiersIn(SaveData? file) =>
        [.. file?.Data.OfType<SaveSettings>().Select(entry => entry.m_Identifier) ?? []];

    static BuildingPart? Restore(SaveSettings entry)
    {
        if (!CanStand(entry))
        {
            Log.Warning(
                $"<b>Zorveld</b> The saved part \"{entry.m_Identifier}\" lies out of all reason and was left out."
            );
            return null;
        }
        var part = BuildingManager.Instance?.RestoreBuildingPart(entry);
        if (part is null)
            Log.Warning(
                $"<b>Zorveld</b> The Building Part reference with the name: <b>{entry.m_Name}</b> does not exist in Building Manager."
            );
        return part;
    }

    /// <summary>Whether a record is of a part that the game could have placed: on the map, upright in any way, and of about its own size.</summary>
    static bool CanStand(SaveSettings entry) =>
        entry.m_Identifier is not null
        && IsWithin(entry.m_Position, FarthestPlace)
        && IsWithin(entry.m_Rotation, LargestAngle)
        && IsWithin(entry.m_Scale, LargestScale)
        && MathF.Min(entry.m_Scale.X, MathF.Min(entry.m_Scale.Y, entry.m_Scale.Z)) >= SmallestScale;

    // Written so that NaN fails too.
    static bool IsWithin(Vector3 value, float limit) =>
        MathF.Abs(value.X) <= limit && MathF.Abs(value.Y) <= limit && MathF.Abs(value.Z) <= limit;

    void NoteChange(BuildingPart part) => hasChanges |= !m_IsLoading;

    void EndLoading(BuildingPart[] loaded, TimeSpan took)
    {
        OnEndingLoadingEvent.Invoke(loaded, (long)took.TotalMilliseconds);
        IsLoaded = true;
        if (loaded.Length > 0)
            Log.Info($"<b>Zorveld</b> Loaded {loaded.Length} Building Parts in {took.TotalSeconds:0.00} seconds.");
    }

    SaveData? TryRead(string path, string errorPrefix)
    {
        try
        {
            return DataFolder.Exists(path) ? SaveData.Read(path) : null;
        }
        catch (Exception exception) when (SaveData.IsReadError(exception))
        {
            // Set aside at once, so that it is reported once and every later look finds no file rather than the same fault.
            Log.Error(errorPrefix + exception.Message);
            DataFolder.SetAside(path);
            return null;
        }
    }

    void Write(string path, SaveData file)
    {
        if (file.Data.Count == 0)
            ForceDelete(path);
        else if (DataFolder.WriteAtomically(path, file.ToBytes()))
            identifiersByPath[path] = IdentifiersIn(file);
    }
}
