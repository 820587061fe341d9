global using GameUtil;
global using Kelto.Game;
global using KeltoConstKey;
global using KeltoController;
global using KeltoGameData;
global using KeltoModel;
global using KeltoView;
global using Timer = GameUtil.Timer;
