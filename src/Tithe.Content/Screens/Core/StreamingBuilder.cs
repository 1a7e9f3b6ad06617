namespace Tithe.Content;

/// <summary>The triggers that load the areas, and the fade that covers a teleport.</summary>
public static class StreamingBuilder
{
public static void Build(CoreStage stage)
{
stage.MainCanvas.Add(new Transition());
}
}
