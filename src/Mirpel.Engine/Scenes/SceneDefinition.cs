namespace Mirpel.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Creates the nodes. Nothing wakes until it has returned.</param>
/// <param name="Sheets">The art sheets that a background load fetches ahead.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build, params string[] Sheets);
