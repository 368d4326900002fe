using Upward.Game.Platform;

namespace Upward.Game.Content;

/// <summary>What a scene is built with: the store, the scheduler and the device's outputs.</summary>
public sealed record SceneServices(
    IKeyValueStore Store,
    Scheduler Scheduler,
    ISoundOutput Sound,
    IDevice Device,
    DiagnosticLog Log,
    ISceneSwitcher Scenes);
