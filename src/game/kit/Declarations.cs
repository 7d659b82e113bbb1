/*
 * Hands a scene's name to the current world's scenes for loading.
 */
namespace Ringway.Game;

public sealed class KxTools : Component { public static float oldTimeScale = 1; public static void LoadScene(string newScene) => World.Current.Scenes.Load(newScene); public static void PauseGame(bool pause) { } }
