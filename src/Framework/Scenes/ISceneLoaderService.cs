namespace Helmbright.Scenes;

/// <summary>Starts loads and unloads. A caller that wants one held says so on the operation it gets.</summary>
public interface ISceneLoaderService
{
    SceneOperation LoadAsync(int sceneIndex, LoadMode mode);

    SceneOperation LoadAsync(string sceneName, LoadMode mode);

    SceneOperation LoadAdditiveAsync(string sceneName);

    SceneOperation LoadAdditiveAsync(int sceneIndex);

    SceneOperation UnloadSceneAsync(int sceneIndex);

    SceneOperation UnloadSceneAsync(string sceneName);

    Scene GetActiveScene();

    /// <summary>The loaded scenes, in a list that the next call refills.</summary>
    IEnumerable<Scene> GetAllActiveScenes();

    int ActiveScenesCount();
}
