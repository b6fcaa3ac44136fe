using App.Scenes.Developer;
using GameAdd_TicTacToe;
using Platform;

namespace App.Scenes;

/// <summary>Every scene of the app with its build index; the first one is where the app starts.</summary>
public static class SceneCatalog
{
    public static SceneTable Build() => DialogShowcase.AddTo(TicTacToeShowcase.AddTo(new SceneTable()
        .Add(BootScene.Name, BootScene.BuildIndex, BootScene.Build)
        .Add(StartScene.Name, StartScene.BuildIndex, StartScene.Build)
        .Add(TicTacToeScene.Name, TicTacToeScene.BuildIndex, TicTacToeScene.Build)
        .Add(Chess.ChessScene.Name, Chess.ChessScene.BuildIndex, Chess.ChessScene.Build)
        .Add(DrawingShowcase.Name, DrawingShowcase.BuildIndex, DrawingShowcase.Build)
        .Add(WidgetShowcase.Name, WidgetShowcase.BuildIndex, WidgetShowcase.Build)));
}
