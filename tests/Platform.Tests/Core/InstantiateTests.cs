/*
 * Checks what copying a scene object or a template yields: a new tree whose references to its own
 * parts lead to the copied parts, while references to anything outside stay as they were. Two
 * private components hold such references in fields, properties, collections, tuples and a record,
 * and the tests compare identities after the copy. The first test runs against a live object and
 * against a template, whose components have not been woken.
 */
namespace Tovrana.Platform.Tests;

public class InstantiateTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyIsIndependentRemappedAndWiredBeforeItWakes(bool fromTemplate)
    {
        var outside = new SceneObject("outside");
        Widget original =
            (fromTemplate ? TemplateRegistry.Build(Build) : SceneObject.Build(Build)).GetComponent<Widget>()!;
        // Gives the original a count of 1, so that a copy reading 0 proves the count was not
        // carried over.
        original.Poke();

        Widget copy = original.Instantiate(outside.Transform);

        Transform part = copy.Transform.Find("body/part")!;
        Assert.NotSame(original.Part, part);
        // PartWhenCreated is filled by OnCreate, so finding the new part there shows that
        // references were remapped before the copy woke.
        Assert.All(
            [copy.Part, copy.PartWhenCreated, copy.Parts[0], copy.Table["k"], copy.Pairs[0].Part, copy.Record!.Part],
            reference => Assert.Same(part, reference));
        // Had the record been shared, remapping the copy would have redirected the original too.
        Assert.Same(original.Part, original.Record!.Part);
        Assert.Same(outside, copy.Outside);
        Assert.Equal((7, new Vector3(1, 2, 3), false), (copy.Size, part.LocalPosition, part.SceneObject.ActiveSelf));
        Assert.True(copy.IsActiveAndEnabled);
        // A template's OnCreate has not run, so its PartWhenCreated is still null although Part is
        // set.
        Assert.Equal(!fromTemplate, original.PartWhenCreated != null);

        Assert.NotSame(original.OnPoked, copy.OnPoked);
        // Scratch was 9 on the original but is marked Transient, so the copy keeps its initial 0.
        Assert.Equal((0, 0), (copy.Pokes, copy.Scratch));

        SceneObject Build()
        {
            var root = new SceneObject("widget");
            Widget widget = root.AddComponent<Widget>();
            Transform child = new SceneObject("part", new SceneObject("body", root.Transform).Transform).Transform;
            child.LocalPosition = new Vector3(1, 2, 3);
            child.SceneObject.SetActive(false);
            (widget.Size, widget.Scratch, widget.Part, widget.Outside) = (7, 9, child, outside);
            widget.Parts.Add(child);
            widget.Table["k"] = child;
            widget.Pairs = [(1, child)];
            widget.Record = new PartRecord { Part = child };
            return root;
        }
    }

    [Fact]
    public void TemplatesAreBuiltOnceStayOutOfTheSceneAndMayNest()
    {
        Engine.Templates.Register("inner", () => new SceneObject("inner").AddComponent<Widget>().SceneObject);
        Engine.Templates.Register("outer", () =>
        {
            var root = new SceneObject("outer");
            // A copy made while a template is being built belongs to that template, so the search
            // below finds no widget in the scene, not even an inactive one.
            Engine.Templates.Find("inner")!.Instantiate(root.Transform);
            return root;
        });

        Assert.Same(Engine.Templates.Find("outer"), Engine.Templates.Find("outer"));
        Assert.Null(Engine.Templates.Find("unknown"));
        Assert.Empty(SceneObject.FindAll<Widget>(includeInactive: true));

        Engine.Templates.Find("outer")!.Instantiate();
        Assert.True(Assert.Single(SceneObject.FindAll<Widget>()).IsActiveAndEnabled);
    }

    [Fact]
    public void AnObjectCanBeCopiedIntoItself()
    {
        var root = new SceneObject("root");
        SceneObject copy = root.Instantiate(root.Transform);

        // The new child must not be taken for part of what is copied, or copying would never end:
        // root gains one child and the copy has none.
        Assert.Equal((1, 0), (root.Transform.ChildCount, copy.Transform.ChildCount));
    }

    [Fact]
    public void CollectionsOfEveryKindAreDuplicatedAndRemapped()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        Shelf original = root.AddComponent<Shelf>(shelf =>
        {
            shelf.Set.Add(root);
            shelf.Queue = new Queue<SceneObject>([root, outside]);
            // A stack lists its newest item first, so pushing outside and then root reads as root,
            // outside, like the other collections. Refilling a copy in that reading order would
            // turn it round.
            shelf.Stack = new Stack<SceneObject>([outside, root]);
            shelf.Fixed = [root, outside];
        });

        Shelf copy = original.Instantiate();

        Assert.Equal([copy.SceneObject], copy.Set);
        Assert.All<IEnumerable<SceneObject>>(
            [copy.Queue, copy.Stack, copy.Fixed], items => Assert.Equal([copy.SceneObject, outside], items));
    }

    private sealed class Shelf : Component
    {
        public readonly HashSet<SceneObject> Set = [];
        public Queue<SceneObject> Queue = [];
        public Stack<SceneObject> Stack = [];
        public IReadOnlyList<SceneObject> Fixed = [];
    }

    [Authored]
    private sealed class PartRecord
    {
        public Transform? Part;
    }

    private sealed class Widget : Component
    {
        public readonly object OnPoked = new();
        public readonly List<Transform> Parts = [];
        public (int Number, Transform Part)[] Pairs = [];
        public PartRecord? Record;
        [Transient] public int Scratch;
        internal Transform? Part;
        internal SceneObject? Outside;

        public Dictionary<string, Transform> Table { get; } = [];
        public int Size { get; set; }
        public int Pokes { get; private set; }
        public Transform? PartWhenCreated { get; private set; }

        public void Poke() => Pokes++;

        protected override void OnCreate() => PartWhenCreated = Part;
    }
}
