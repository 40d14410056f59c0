/*
 * Runs the game's start in a desktop window and exits with the resulting code.
 */
using com.norvane.desktop;
using com.norvane.games.veyrion;

return DesktopApp.Run(OrvalithGame.Start);
