view -260 -380 520 400
cel #eee6f5 box -150 -200 300 200
