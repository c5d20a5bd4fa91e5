/*
 * The static setters start a task and return without waiting for it. Each task registers a Request
 * as the latest for its target and asset kind, awaits Load, and applies the result only if End
 * confirms that the request is still the latest and the target alive. Load shares one handle per
 * type and reference. Handles and requests live in the State kept in a Slot, which the static
 * methods and Dispose both reach through Current.
 */
namespace Haven.Game.Shell.Kit;

/// <summary>
/// Puts keyed sprites, meshes and materials on their targets, loading each once for the whole run. What is cached is
/// set at once and the rest when it arrives, unless the target has been destroyed or given something else meanwhile.
/// </summary>
internal sealed class AddressablesHandler : IDisposable
{
    private const float EmptyListDelaySeconds = 5;

    public static bool Log
    {
        get => Current.IsLogging;
        set => Current.IsLogging = value;
    }

    private static State Current => Slot.Of<State>();

    /// <summary>
    /// When the handle is already done, nothing in the task waits, so the sprite is set before this
    /// call returns.
    /// </summary>
    public static void SetSprite(Image image, string reference) =>
        Set<Sprite>(image, reference, sprite => image.Sprite = sprite).Forget();

    public static void SetSprite(SpriteRenderer spriteRenderer, string reference) =>
        Set<Sprite>(spriteRenderer, reference, sprite => spriteRenderer.Sprite = sprite).Forget();

    public static void SetSharedMesh(MeshRenderer meshFilter, string reference) =>
        Set<Mesh>(meshFilter, reference, mesh => meshFilter.Mesh = mesh).Forget();

    /// <summary>
    /// One empty reference stops the whole call before a request begins. An empty array passes the
    /// check, because All is true for no elements.
    /// </summary>
    public static void SetSharedMaterials(Renderable renderer, string[]? references)
    {
        if (references is null)
        {
            Warn("Materials references list is null");
        }
        else if (references.All(IsSet))
        {
            SetMaterials(renderer, references).Forget();
        }
    }

    public void Dispose()
    {
        Note("Dispose");
        foreach (var load in Current.Loads.Values)
        {
            load.Release();
        }
    }

    private static async Task Set<T>(Component target, string reference, Action<T> apply)
        where T : Asset
    {
        Note($"Set {typeof(T).Name.ToLowerInvariant()} {reference} to {target}");
        if (!IsSet(reference))
        {
            return;
        }

        // Registered before the wait, so that a later call for the same target and kind replaces
        // this request, whichever load finishes first.
        var request = Request.Begin(target, typeof(T));
        var asset = await Load<T>(reference);
        // End comes first because it also removes the request; testing the asset first would leave
        // the entry behind after a failed load.
        if (request.End() && asset is not null)
        {
            Note($"Apply{typeof(T).Name}: {asset}");
            apply(asset);
        }
    }

    private static async Task SetMaterials(Renderable renderer, string[] references)
    {
        // One request covers the whole list, so a newer list replaces this one entirely.
        var request = Request.Begin(renderer, typeof(Material));
        if (references.Length == 0)
        {
            Warn("Material references list has zero length");
            // A newer request made during this wait takes over, and the empty list is then not
            // applied.
            await Wait.Seconds(EmptyListDelaySeconds);
            Note("Waited");
        }
        else
        {
            Note($"Set material {references[0]} to {renderer}");
        }

        var materials = new List<Material>();
        // Loading one after another keeps the materials in the order of their references.
        foreach (var reference in references)
        {
            if (await Load<Material>(reference) is { } material)
            {
                materials.Add(material);
            }
        }

        // All or nothing: if one of 3 references fails, 2 materials do not match 3 and the
        // renderer keeps what it had.
        if (request.End() && materials.Count == references.Length)
        {
            Note($"ApplyMaterial: {materials.FirstOrDefault()}");
            renderer.Materials = [.. materials];
        }
    }

    private static async Task<T?> Load<T>(string reference)
        where T : Asset
    {
        if (!Current.Loads.TryGetValue((typeof(T), reference), out var load))
        {
            Note($"LoadAsync: {reference}");
            // Stored before the wait, so that a second call for the same key meanwhile finds this
            // handle and awaits it instead of loading again.
            load = Current.Loads[(typeof(T), reference)] = Catalog.Load<T>(reference);
            await load.Task;
        }
        else if (load.IsDone)
        {
            Note($"IsDone: {load.ResultAs<T>()}");
        }
        else
        {
            Warn($"Currently loading: {reference}");
            await load.Task;
            Warn($"Was loading: {load.ResultAs<T>()}");
        }

        if (load is { IsValid: true, Failure: { } failure })
        {
            // Goes straight to GameLog, so failures are reported even while Log is off.
            GameLog.Error(failure.Message);
        }

        return load.ResultAs<T>();
    }

    private static bool IsSet(string reference)
    {
        if (reference.Length == 0)
        {
            Warn("reference.AssetGUID is empty ");
        }

        return reference.Length > 0;
    }

    private static void Note(string message) => Write(LogType.Log, message);

    private static void Warn(string message) => Write(LogType.Warning, message);

    private static void Write(LogType type, string message)
    {
        if (Log)
        {
            GameLog.Write(new LogEntry(type, message, null));
        }
    }

    private sealed class State
    {
        public readonly Dictionary<(Type Kind, string Reference), LoadHandle> Loads = [];
        /// <summary>
        /// The kind is part of the key so that requests for different kinds of asset on one target
        /// do not displace each other.
        /// </summary>
        public readonly Dictionary<(Component Target, Type Kind), Request> Latest = [];
        public bool IsLogging;
    }

    private sealed class Request(Component target, Type kind)
    {
        /// <summary>
        /// Overwriting the entry is what makes an older request stale. If A and then B begin for
        /// one image, A's End finds B, returns false and leaves the entry for B.
        /// </summary>
        public static Request Begin(Component target, Type kind) => Current.Latest[(target, kind)] = new(target, kind);

        /// <summary>Whether the target still wants what this request loaded.</summary>
        public bool End() =>
            Current.Latest.GetValueOrDefault((target, kind)) == this
            && Current.Latest.Remove((target, kind))
            && target.IsAlive;
    }
}
