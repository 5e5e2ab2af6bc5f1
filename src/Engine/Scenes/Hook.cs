namespace Vividezi.Engine.Scenes;

/// <summary>The hooks that the engine calls on every running component that overrides them.</summary>
enum Hook { PhysicsStep, Frame, Animate, LateFrame, ApplicationPaused }
