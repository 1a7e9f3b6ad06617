/*
 * Adds the teleport's Transition to the main canvas, with its fade on the frontmost canvas of
 * CanvasOrder, then one trigger for each area.
 */
namespace Tithe.Content;

/// <summary>The triggers that load the areas, and the fade that covers a teleport.</summary>
public static class StreamingBuilder
{
    public static void Build(CoreStage stage)
    {
        var fades = stage.Scene.Add("Fades").AsCanvas((int)CanvasOrder.Fades);
        stage.MainCanvas.Add(
            new Transition
            {
                Fade = fades.ScreenFade("Fade", FadeStates.FadeBlack, secondsOut: 0.5f),
                Cam = stage.FollowCamera,
                Player = stage.Reaper,
                AudSo = fades.Get<AudioSource>(),
                Swosh = Sounds.Get("story.clear"),
            }
        );
        foreach (var area in stage.Areas)
        {
            // ScenePartLoader is handed no area: besides the zone's place and size, the object's
            // name is all that the trigger carries of it.
            var trigger = stage.Scene.Add(area.Name, area.StreamingZone.Centre);
            trigger.Layer = Layers.Streaming;
            trigger.Add(new BoxCollider { Size = area.StreamingZone.Size, IsTrigger = true });
            trigger.Add(new ScenePartLoader());
        }
    }
}
