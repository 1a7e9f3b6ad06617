namespace Tithe.Content;

/// <summary>The triggers that load the areas, and the fade that covers a teleport.</summary>
public static class StreamingBuilder
{
    public static void Build(CoreStage stage)
    {
        stage.MainCanvas.Add(new Transition());
        foreach (var area in stage.Areas)
        {
            var trigger = stage.Scene.Add(area.Name, area.StreamingZone.Centre);
            trigger.Layer = Layers.Streaming;
            trigger.Add(new BoxCollider { Size = area.StreamingZone.Size, IsTrigger = true });
            trigger.Add(new ScenePartLoader());
        }
    }
}
