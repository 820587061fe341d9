global using GameUtil;
global using Kelto.Game;
global using KeltoConstKey;
global using Timer = GameUtil.Timer;
