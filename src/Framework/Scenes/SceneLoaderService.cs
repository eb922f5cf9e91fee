/*
 * Forwards scene loads and unloads to the engine and returns the engine's operation, on which the
 * caller waits or holds. The additive forms go through LoadAsync with the mode fixed. Its only
 * state is the list that GetAllActiveScenes reuses.
 */
using EngineScenes = Vrel.Engine.Scenes;

namespace Helmbright.Scenes;

public sealed class SceneLoaderService : ISceneLoaderService
{
    private readonly List<Scene> allScenes = [];

    public SceneOperation LoadAsync(int sceneIndex, LoadMode mode) => EngineScenes.Load(sceneIndex, mode);

    public SceneOperation LoadAsync(string sceneName, LoadMode mode) => EngineScenes.Load(sceneName, mode);

    /// <summary>Holding the load back is still the caller's to do.</summary>
    public SceneOperation LoadWithoutActivation(int sceneIndex, LoadMode mode) => LoadAsync(sceneIndex, mode);

    public SceneOperation LoadAdditiveAsync(string sceneName) => LoadAsync(sceneName, LoadMode.Additive);

    public SceneOperation LoadAdditiveAsync(int sceneIndex) => LoadAsync(sceneIndex, LoadMode.Additive);

    public SceneOperation UnloadSceneAsync(int sceneIndex) => EngineScenes.Unload(sceneIndex);

    public SceneOperation UnloadSceneAsync(string sceneName) => EngineScenes.Unload(sceneName);

    public Scene GetActiveScene() => EngineScenes.Active;

    public IEnumerable<Scene> GetAllActiveScenes()
    {
        // The same list is returned again, so calling this while looping over an earlier result
        // makes that loop throw.
        allScenes.Clear();
        allScenes.AddRange(EngineScenes.Loaded);
        return allScenes;
    }

    /// <summary>
    /// Asks the engine directly and leaves the shared list alone.
    /// </summary>
    public int ActiveScenesCount() => EngineScenes.Loaded.Count;
}
