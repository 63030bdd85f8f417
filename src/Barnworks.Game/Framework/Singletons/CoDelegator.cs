namespace Barnworks.Game;

/// <summary>Runs the routines of classes that are not components. Whoever starts one must stop it.</summary>
public sealed class CoDelegator : SingletonMonoBehavior<CoDelegator>
{
    public static Routine Coroutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void StopCoroutineEx(Routine? handle) => handle?.Stop();
}
