namespace Ruze.Game.Ui;

public static class ButtonWiring
{
    extension(Node button)
    {
        /// <summary>Has the button answer a press with its sound, then with the action.</summary>
        public void OnTouch(Action action) => button.OnPress(() =>
        {
            MusicManager.Touch();
            action();
        });

        /// <summary>As <see cref="OnTouch"/>, without the sound.</summary>
        public void OnPress(Action action) => button.Get<Button>().Clicked += action;
    }
}
