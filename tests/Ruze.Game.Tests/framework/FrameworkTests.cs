/*
 * Tests the building blocks that the game's screens share: events, scene singletons, sound,
 * portraits, the guide mask, long lists and animation callbacks. Each test runs in a bare TestGame
 * and drives frames itself with Step, Run or RunUntilIdle, because layout and animation move on
 * only then.
 */
using Ruze.Game.Framework.Components;
using Ruze.Game.Ui.Guide;

namespace Ruze.Game.Tests.Framework;

public sealed class FrameworkTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_listener_fixes_an_events_signature_until_the_last_one_leaves()
    {
        var heard = new List<int>();
        // Added twice on purpose: each call removes one registration while the broadcast is still
        // under way, and both must be heard.
        EventCenter.AddListener<int>(eEventType.ON_MINE, Once);
        EventCenter.AddListener<int>(eEventType.ON_MINE, Once);
        Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener<bool>(eEventType.ON_MINE, _ => { }));
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(eEventType.ON_MINE));

        EventCenter.Broadcast(eEventType.ON_MINE, 1);
        // The last listener has left, so the int signature no longer binds and a string may be
        // sent.
        EventCenter.Broadcast(eEventType.ON_MINE, "nobody listens now");

        Assert.Equal([1, 1], heard);
        var error = Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener<int>(eEventType.ON_MINE, Once));
        Assert.Equal("移除监听错误:没有事件码ON_MINE", error.Message);

        void Once(int value)
        {
            heard.Add(value);
            EventCenter.RemoveListener<int>(eEventType.ON_MINE, Once);
        }
    }

    [Fact]
    public void A_scene_singleton_destroys_a_second_of_its_kind_and_is_made_again_when_gone()
    {
        var first = Registry.Instance;
        // The second is destroyed as soon as it is added, so what With returns is already dead.
        Assert.False(Stage.Spawn("Second").With<Registry>().IsAlive());
        Assert.Same(first, Registry.Instance);

        first.Node.Destroy();
        Assert.True(Registry.Instance.IsAlive());
    }

    [Fact]
    public void Effects_take_idle_channels_and_obey_their_switch_and_volume()
    {
        var sound = MusicManager.instance;
        sound.isPlayEffect = 0;
        sound.playEffect("win");
        sound.isPlayEffect = 1;
        sound.playEffect("no such clip");
        // Neither an effect played while switched off nor an unknown clip may occupy a channel.
        Assert.DoesNotContain(sound.AudioEffect, channel => channel.IsPlaying);

        for (int i = 0; i < 10; i++)
            sound.playEffect("win");
        // Ten plays have filled the channels, so "lose" finds none idle and is dropped. The new
        // volume reaches effects already playing but not the music.
        sound.playEffect("lose");
        sound.Effect_V = 0.3f;
        Assert.All(sound.AudioEffect, channel => Assert.Equal(("win", 0.3f), (channel.Clip!.Name, channel.Volume)));
        Assert.Equal(1, sound.Audio.Volume);
    }

    [Fact]
    public void Portraits_are_found_in_either_format_and_case()
    {
        var resources = ResourcesMgr.GetInstance();
        Assert.Same(resources.getLiHuiBigSpriteByAb("guanyu_B"), resources.getLiHuiBigSpriteByAb("guanyu_b"));
        Assert.NotNull(resources.getLiHuiBigSpriteByAb("BG1"));
        Assert.Null(resources.LoadResource<Sprite>("../lihuibig/guanyu", isCatch: false));
    }

    [Fact]
    public void The_guide_mask_lets_only_the_targets_own_rectangle_through()
    {
        // The target spans 200 to 400 across; its hand, centred at 300 + 150 = 450 and 100 wide,
        // stretches the bounds to 500.
        var target = Kit.Button("Target", "", width: 200, height: 100).At(300, 0)
            .Holding(new Node("Hand").Sized(100, 100).At(150, 0));
        var mask = new GuideMask { TargetItem = target };
        UIManager.can.Holding(target, Kit.Group("Mask").With(mask));
        game.Step();

        Assert.Equal((new Vector2(200, -50), new Vector2(500, 50)), (mask.targetMin, mask.targetMax));
        Assert.True(game.CanTap(target));
        // This point lies within those bounds but on the hand, outside the target's own rectangle,
        // so the mask still catches it.
        Assert.Same(mask.Node, HitTest.At(new Vector2(450, 0)));

        mask.IsRaycast = false;
        Assert.False(game.CanTap(target));
    }

    [Fact]
    public void A_long_list_reuses_its_items_in_both_directions()
    {
        var list = Kit.Scroll("List", 300, 300).Under(UIManager.can);
        list.Add(new SuperScrollView { ItemTemplate = new Node("Item"), itemHeight = 100, maxItemCount = 3, datasNum = 50 });
        var view = list.Get<ScrollView>();
        game.Step();

        // Position 0 is the bottom and 1 the top. Three rows of 100 fill the height of 300, and
        // one more is kept, so four items serve all 50 rows.
        Assert.Equal([46, 47, 48, 49], RowsAt(0));
        Assert.Equal([0, 1, 2, 3], RowsAt(1));

        IEnumerable<int> RowsAt(float position)
        {
            view.ScrollTo(vertical: position);
            game.Step();
            return view.Content.Children.Select(item => int.Parse(item.Name)).Order();
        }
    }

    [Fact]
    public void An_animation_reports_its_start_and_its_end()
    {
        var heard = new List<string>();
        var animator = Stage.Spawn("Flag").Add(new Animator { Clips = [new AnimationClip("wave", 1)] });
        var events = animator.Node.Add<AnimatorEvent>();
        events.SetStartCallback(() => heard.Add("start"));
        events.SetEndCallback(() => heard.Add("end"));
        game.Step();

        animator.Play("wave");
        // The clip lasts one second, so at 0.9 only the start has been reported.
        game.Run(0.9f);
        Assert.Equal(["start"], heard);
        game.RunUntilIdle();
        Assert.Equal(["start", "end"], heard);
    }

    private sealed class Registry : SceneSingleton<Registry>;
}
