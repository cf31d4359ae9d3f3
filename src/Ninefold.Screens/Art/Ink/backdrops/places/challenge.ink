view 1280 720
group sky=#38287a>#e87a88 haze=#ffd898 far=#8a5a98 near=#5a4078 land=#a08898 leaf=#6a4a88 stone=#c0a8b8 light=#ffe08a
  use scenery/sky:wash
  use scenery/sky:sun at 640 210 scale 1.3
  use scenery/sky:wisps
  use scenery/ranges:stacks
  use scenery/air:mist
  use scenery/grounds:flags
  use scenery/grounds:sigil at 640 500
  use scenery/landmarks:gateway at 640 366 scale 1.7 1.5
  use scenery/landmarks:menhir at 330 376 scale 0.8
  use scenery/landmarks:menhir at 950 376 scale 0.8 flip
  use scenery/landmarks:greatsword at 110 440 scale 1.05
  use scenery/landmarks:greatsword at 1170 440 scale 1.05
  use scenery/air:shade
end
