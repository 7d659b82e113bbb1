/*
 * Declares two components without behaviour: one has no members, the other's methods are empty.
 */
namespace Ringway.Game;

public sealed class TerrainScript : Component;
public sealed class ReflectionProbeUpdate : Component { public void Initialize() { } public void StopProcessing() { } }
