global using GameUtil;
global using KeltoModel;
