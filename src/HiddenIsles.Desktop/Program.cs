// The desktop host arrives with the window work; this entry point keeps the solution building.
return 0;
