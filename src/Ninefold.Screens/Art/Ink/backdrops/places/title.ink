view 1280 720
group sky=#1c1660>#8a4ab0 haze=#ffc088 far=#7a5ab0 near=#3f3a80 land=#4f7a70 leaf=#2f5a68 stone=#b8a0d8 light=#ffe0a0
  use scenery/sky:wash
  use scenery/sky:stars
  group at 0 110
    use scenery/sky:sun at 640 310 scale 1.5
    use scenery/sky:billow at 170 340
    use scenery/sky:billow at 1120 340 flip
    use scenery/ranges:peaks cap=#ffd8d0
    use scenery/air:mist
    use scenery/ranges:knolls
    use scenery/ranges:firline
    use scenery/grounds:grass
    use scenery/grounds:road
    use scenery/landmarks:keep at 640 356 scale 0.6 stone=#4a3a88 cloth=#352a70
  end
  use scenery/ranges:isle at 200 200 scale 0.6
  use scenery/ranges:isle at 1090 230 scale 0.45
  use scenery/landmarks:spire at 200 192 scale 0.4
  use scenery/landmarks:dragon at 1010 130 scale 0.9 flip
  use scenery/plants:pine at 60 640 scale 1.9
  use scenery/plants:pine at 190 560 scale 1.1
  use scenery/plants:pine at 1220 640 scale 2
  use scenery/plants:pine at 1090 560 scale 1.1
  use scenery/air:motes
  use scenery/plants:ferns
  use scenery/air:shade
end
