cel #ffc93c star 50 50 9 46 30
