namespace Mirpel.Game;

/// <summary>A component of which a run has one, made on first use and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    static Singleton() => Run.ResetsWith(() => (_instance, applicationIsQuitting) = (null, false));

    /// <summary>The one instance. It is null only after the run has destroyed it, when nothing may ask any more.</summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            lock (_lock) return _instance ??= FindInScene() ?? Create();
        }
    }

    protected override void OnDestroy() => applicationIsQuitting |= this == _instance;

    static T? FindInScene()
    {
        var found = Scenes.Everything.All<T>().Where(component => component.Node.IsShown).ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        return found.FirstOrDefault();
    }

    // Stored before it is attached: it wakes at once, and may ask for the instance while it does.
    static T Create() => Scenes.Lasting.Child($"(singleton) {typeof(T).Name}").Add(_instance = new T());
}
