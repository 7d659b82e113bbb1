namespace Ringway.Game;

/// <summary>Labels the node from which an aircraft was put together.</summary>
public sealed class KxConstructor : Component;

/// <summary>Labels the node that holds an aircraft's views.</summary>
public sealed class QvCameras : Component;

/// <summary>Labels the node that holds an aircraft's lifting surfaces.</summary>
public sealed class QvDynamics : Component;

/// <summary>Labels the node that holds an aircraft's visible model.</summary>
public sealed class QvModel : Component;

/// <summary>Labels the node that holds an aircraft's wheels.</summary>
public sealed class QvWheels : Component;
