namespace Tithe.Content;

/// <summary>The words that float over what the interact button can use.</summary>
public static class Prompts
{
    public const string Table = "Prompts";

    extension(SceneObject root)
    {
        /// <summary>Adds a hidden prompt as a child, at a height in units. Its entry names "{ButtonPrompt}".</summary>
        public ButtonPrompt AddPrompt(string key, float height, string table = Table)
        {
            var child = root.AddChild("Prompt", (0, height));
            child.Add(new WorldText(Fonts.Body) { SortingOrder = DrawOrder.Label, Color = Color.White.WithAlpha(0) });
            child.Add(new LocalizedText(table, key));
            child.Add(new ShownInPlay());
            return child.Add(new ButtonPrompt());
        }

        /// <summary>Gives an object the trigger within which the reaper can use it.</summary>
        public void AddReach(string tag, float radius)
        {
            (root.Tag, root.Layer) = (tag, Layers.Interaction);
            root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        }

        /// <summary>Adds a child that walkers bump into.</summary>
        public BoxCollider AddObstacle(Vec2 size, Vec2 at = default, int layer = Layers.Prop)
        {
            var obstacle = root.AddChild("Obstacle", at);
            (obstacle.Tag, obstacle.Layer) = (layer == Layers.Wall ? Tags.Wall : Tags.Untagged, layer);
            return obstacle.Add(new BoxCollider { Size = size });
        }

        /// <summary>All that an <see cref="ITalkInterface"/> needs beside it: tag, trigger, prompt and dialogues.</summary>
        public DialogueNPC Talkable(Dialogue[] texts, string prompt = "Talk", float height = 1.7f, float reach = 1.4f)
        {
            root.AddReach(Tags.NPC, reach);
            root.AddPrompt(prompt, height);
            return root.Add(new DialogueNPC { Texts = texts });
        }
    }
}
