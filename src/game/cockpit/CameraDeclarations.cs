/*
 * Bare declarations: the panel holds state, and move does nothing.
 */
namespace Ringway.Game;

public class PainelCockpit : Component { public SceneObject? aircraft; public bool isOnCockpit; }
public sealed class HUDInstrumentsAirplane : Component { public void move(bool up) { } }
