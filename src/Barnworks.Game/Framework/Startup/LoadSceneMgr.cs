namespace Barnworks.Game;

/// <summary>Swaps the scene behind the loading window. Dormant: the game has one scene.</summary>
public sealed class LoadSceneMgr : Singleton<LoadSceneMgr>
{
    Node? scene;

    public void LoadScene(string sceneName, GameState nextState, bool syn)
    {
        GameStateMgr.Instance.SwitchState(GameState.Loading);
        if (syn)
            LoadSceneSyn(sceneName, nextState);
        else
            CoDelegator.Coroutine(LoadSceneAsyn(sceneName, nextState));
    }

    public void LoadSceneSyn(string sceneName, GameState nextState)
    {
        Swap(sceneName);
        GameStateMgr.Instance.SwitchState(nextState);
    }

    // Building a scene takes one step, so there is one report and one frame for the loading window to show.
    public IEnumerator LoadSceneAsyn(string sceneName, GameState nextState)
    {
        Send.SendMsg(SendType.LoadingProgress, 0f);
        yield return null;
        LoadSceneSyn(sceneName, nextState);
    }

    internal void Swap(string sceneName)
    {
        scene?.Destroy();
        scene = Platform.Current.Resources.Load<Template>("Scene/" + sceneName)?.Spawn();
    }
}
