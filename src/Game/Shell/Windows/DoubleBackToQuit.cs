namespace Vividezi.Shell;

/// <summary>Quits the game when the back key is pressed twice in quick succession on a main menu.</summary>
public sealed class DoubleBackToQuit : Component
{
    const float _countDown = 0.5f;
    const float QuitDelay = 0.1f;

    bool _isFirstClick;
    float _endTime;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            OnBackKey();
        if (_isFirstClick && Time.Now >= _endTime)
            _isFirstClick = false;
    }

    static IEnumerable<Wait> QuitSoon()
    {
        yield return Wait.Seconds(QuitDelay);
        App.Quit();
    }

    void OnBackKey()
    {
        if (_isFirstClick)
        {
            Run(QuitSoon());
            return;
        }

        _isFirstClick = true;
        _endTime = Time.Now + _countDown;
    }
}
