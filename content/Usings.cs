global using Tournament.Catalogue;
global using Tournament.Drawing;

// The vocabulary that every picture is written in.
global using static Tournament.Drawing.Lettering;
global using static Tournament.Drawing.Palette;
global using static Tournament.Drawing.Shapes;
global using static Tournament.Pictures.Decor;
