namespace Krel.Game.Ui;
public static class DataBinding { public static void Refresh(string valueName) { } }
