namespace Quellgate.Game;

/// <summary>The base of the five managers, which are reached through <see cref="Instance"/> and never passed around.</summary>
public abstract class Singleton<T> : Script where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>
    /// The registered manager, else the first active one in the scene, else a new one. It works before the manager has woken.
    /// </summary>
    public static T Instance => Registered ?? (instance = FindOrCreate());

    private static T? Registered => instance is { Node.Destroyed: false } ? instance : null;

    protected override void Awake() => instance = Registered ?? (T)this;

    private static T FindOrCreate()
    {
        var root = GameScene.World.Root;
        return root.GetInChildren<T>().FirstOrDefault() ?? root.Group(typeof(T).Name).Add(new T());
    }
}
